/*
 * Gathers the developer commands under one root, runs the one that the arguments name and returns
 * its exit code.
 */
using System.CommandLine;
using Vardel.Dev;
using Vardel.Dev.Bench;
using Vardel.Dev.Levels;
using Vardel.Dev.Screens;
using Vardel.Dev.Soak;

var root = new RootCommand("Developer commands for Vardel Pool.")
{
    ShotCommand.Create(),
    ScreensCommand.Create(),
    LevelsCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
