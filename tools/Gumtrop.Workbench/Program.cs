/*
 * Parses the arguments against the root command and returns the chosen subcommand's exit code to
 * the shell.
 */
using System.CommandLine;
using Gumtrop.Workbench;

return new RootCommand("Tools for working on Gumtrop.")
{
    CheckCommand.Create(),
    ScreensCommand.Create(),
    BenchCommand.Create(),
    LevelsCommand.Create(),
    LaddersCommand.Create(),
    StressCommand.Create(),
    KeepSaving.Create(),
}.Parse(args).Invoke();
