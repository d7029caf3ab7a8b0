// Starts the game, and turns an unusable display or data folder into a message and exit code 1.
return LaunchOptions.Run(args, options =>
{
    try
    {
        Launcher.Play(options);
        return 0;
    }
    catch (Exception exception) when (exception is HostException or DataFolderException)
    {
        Console.Error.WriteLine(exception.Message);
        RefusalBox.Show(exception.Message);
        return 1;
    }
});
