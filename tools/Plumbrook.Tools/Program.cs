using System.CommandLine;
using Plumbrook.Tools;

var tools = new RootCommand("Plumbrook's development tools.");
tools.Subcommands.Add(CheckCommand.Create());
tools.Subcommands.Add(GalleryCommand.Create());
tools.Subcommands.Add(MapsCommand.Create());
tools.Subcommands.Add(PlayCommand.Create());
return tools.Parse(args).Invoke();
