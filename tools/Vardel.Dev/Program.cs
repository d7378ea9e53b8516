using System.CommandLine;

var root = new RootCommand("Developer commands for Vardel Pool.");
return root.Parse(args).Invoke();
