/*
 * Hands the arguments to the subcommand they name and returns its exit code.
 */
using System.CommandLine;

return new RootCommand("Plays Quenmoor by script.")
{
    TourCommand.Create(),
    SheetCommand.Create(),
    BenchCommand.Create(),
    StartupTrial.CreateChildCommand(),
    RandomPlayCommand.Create(),
    PlayOnCommand.Create(),
}.Parse(args).Invoke();
