using System.CommandLine;

return new RootCommand("Plays Quenmoor by script with the real renderer.")
{
    SheetCommand.Create(),
    SoundExport.CreateCommand(),
}.Parse(args).Invoke();
