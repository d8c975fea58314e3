using System.CommandLine;
using Jigsaw.Tools.Pictures;

var root = new RootCommand("Tools for making and checking Jigsaw.");
root.Add(StudyCommand.Create());
return root.Parse(args).Invoke();
