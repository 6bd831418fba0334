/*
 * Gathers the subcommands under one root, parses the arguments and runs the command they name; the
 * number its action returns, such as play's 0 or 1, becomes the process's exit code.
 */
using System.CommandLine;
using Clinkworks.Workbench;
using Clinkworks.Workbench.Sounds;

var root = new RootCommand("Tools for making Clinkworks.");
root.Add(SoundsCommand.Create());
root.Add(CheckCommand.Create());
root.Add(TablesCommand.Create());
root.Add(GalleryCommand.Create());
root.Add(SheetCommand.Create());
root.Add(BenchCommand.Create());
root.Add(Launch.CreateCommand());
root.Add(ChurnCommand.Create());
root.Add(PlayCommand.Create());
root.Add(MonkeyCommand.Create());
root.Add(ScrubCommand.Create());
return root.Parse(args).Invoke();
