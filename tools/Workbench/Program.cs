using System.CommandLine;
using Clinkworks.Workbench;
using Clinkworks.Workbench.Sounds;

var root = new RootCommand("Tools for making Clinkworks.");
root.Add(SoundsCommand.Create());
root.Add(TablesCommand.Create());
return root.Parse(args).Invoke();
