using System.CommandLine;

var root = new RootCommand("Tools for making Clinkworks.");
return root.Parse(args).Invoke();
