using System.CommandLine;
using Vorrelin.Workbench;

var workbench = new RootCommand("Runs Vorrelin without a window: to check its content, and to take pictures of it.")
{
    CheckVerb.Create(),
    ShotVerb.Create(),
};
return CommonOptions.Run(workbench, args);
