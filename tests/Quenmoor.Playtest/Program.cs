using System.CommandLine;

return new RootCommand("Plays Quenmoor by script with the real renderer.")
{
    TourCommand.Create(),
    SheetCommand.Create(),
    BenchCommand.Create(),
    StartupTrial.CreateChildCommand(),
}.Parse(args).Invoke();
