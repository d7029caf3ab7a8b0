namespace Quenmoor.Services.Saves;

/// <summary>Access to saved entries, shared by the save service and the server functions.</summary>
internal static class SaveTable
{
    public static string? ReadEntry(this PlayerTransaction open, string key) =>
        open.Database.ExecuteScalar<string?>("SELECT Value FROM Saves WHERE Player = ? AND Key = ?", open.Player, key);

    public static int WriteEntry(this PlayerTransaction open, string key, string value)
    {
        ServiceException.Require(!string.IsNullOrWhiteSpace(key), "An entry needs a key.");
        return open.Database.Execute("REPLACE INTO Saves (Player, Key, Value) VALUES (?, ?, ?)", open.Player, key, value);
    }
}
