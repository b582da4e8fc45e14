using System.CommandLine;

var tools = new RootCommand("Plumbrook's development tools.");
return tools.Parse(args).Invoke();
