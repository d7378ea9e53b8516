using System.CommandLine;
using Vardel.Dev.Screens;

var root = new RootCommand("Developer commands for Vardel Pool.")
{
    ScreensCommand.Create(),
};
return root.Parse(args).Invoke();
