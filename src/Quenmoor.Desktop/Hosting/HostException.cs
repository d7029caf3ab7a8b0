namespace Quenmoor.Desktop.Hosting;

/// <summary>This computer cannot show the game. The message is one line for the player.</summary>
public sealed class HostException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
