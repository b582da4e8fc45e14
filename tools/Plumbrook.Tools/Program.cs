/*
 * Gathers the tools' verbs under one root command, parses the arguments and runs the chosen verb,
 * whose result becomes the process's exit code.
 */
using System.CommandLine;
using Plumbrook.Tools;

var tools = new RootCommand("Plumbrook's development tools.");
tools.Subcommands.Add(CheckCommand.Create());
tools.Subcommands.Add(GalleryCommand.Create());
tools.Subcommands.Add(MapsCommand.Create());
tools.Subcommands.Add(PlayCommand.Create());
tools.Subcommands.Add(MonkeyCommand.Create());
tools.Subcommands.Add(BenchCommand.Create());
tools.Subcommands.Add(PublishCommand.Create());
foreach (var command in KillCommand.Create())
    tools.Subcommands.Add(command);
return tools.Parse(args).Invoke();
