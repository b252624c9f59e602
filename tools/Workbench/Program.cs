/*
 * Registers the discovered commands as subcommands and returns the invoked one's exit code.
 */
using System.CommandLine;
using Zelmora.Workbench.Commands;

var workbench = new RootCommand("Zelmora's workbench: checks, pictures, scripts and bots.");
Discovery.All<WorkbenchCommand>().ForEach(workbench.Subcommands.Add);
return workbench.Parse(args).Invoke();
