/*
 * Gathers the verbs under one root command and returns the result of CommonOptions.Run as the exit
 * code.
 */
using System.CommandLine;
using Vorrelin.Workbench;

var workbench = new RootCommand("Runs Vorrelin without a window: to check its content, play its levels and take pictures of it.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    SoakVerb.Create(),
    ShotVerb.Create(),
    SightVerb.Create(),
    BenchVerb.Create(),
};
return CommonOptions.Run(workbench, args);
