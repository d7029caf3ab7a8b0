using SQLite;

namespace Quenmoor.Services.Storage;

/// <summary>One open transaction: the database, the player it acts for and the server's time.</summary>
internal readonly record struct PlayerTransaction(SQLiteConnection Database, string Player, DateTimeOffset Now);
