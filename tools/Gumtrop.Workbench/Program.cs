using System.CommandLine;
using Gumtrop.Workbench;

return new RootCommand("Tools for working on Gumtrop.")
{
    CheckCommand.Create(),
    ScreensCommand.Create(),
    LevelsCommand.Create(),
}.Parse(args).Invoke();
