namespace Quenmoor.Services.Storage;

/// <summary>The game cannot run on its data folder. The message is meant for the player and names the path.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);
