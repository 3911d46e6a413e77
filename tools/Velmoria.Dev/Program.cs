/*
 * Puts a command from each IDevCommand class under one root, sorted by name, and runs it.
 */
using System.CommandLine;
using Velmoria.Dev;

var root = new RootCommand("Tools for working on Velmoria.") { Repository.ContentOption };
foreach (var command in Repository.CreateAll<IDevCommand>().Select(verb => verb.Create()).OrderBy(command => command.Name))
    root.Add(command);

return root.Parse(args).Invoke();
