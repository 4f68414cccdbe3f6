/*
 * Adds a command for each discovered IVerb, so a new verb needs no registration here.
 */
using System.CommandLine;
using Quenta.Rangefall.Dev.Verbs;

var root = new RootCommand("The developers' tools for Rangefall. Each ends on one line of key=value pairs.");
foreach (var verb in Discovery.InstancesOf<IVerb>())
    root.Add(verb.Describe());

return root.Parse(args).Invoke();
