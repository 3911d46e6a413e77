using System.CommandLine;
using Velmoria.Dev;

var root = new RootCommand("Tools for working on Velmoria.") { Repository.ContentOption };
var commands = typeof(IDevCommand).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IDevCommand)))
    .Select(type => ((IDevCommand)Activator.CreateInstance(type)!).Create());

foreach (var command in commands.OrderBy(command => command.Name))
    root.Add(command);

return root.Parse(args).Invoke();
