using System.CommandLine;

var root = new RootCommand("Tools for making and checking Jigsaw.");
return root.Parse(args).Invoke();
