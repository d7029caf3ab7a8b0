using System.Security.Cryptography;

namespace Quenmoor.Services.Files;

/// <summary>Keeps files as rows of the database: a path is only ever a key, and never reaches the file system.</summary>
internal sealed class LocalFileStore(PlayerDatabase players) : IFileStore
{
    public Task<string> UploadAsync(string path, byte[] bytes) => players.TransactAsync(open =>
    {
        ServiceException.Require(path.Length > 0 && bytes.Length > 0, "A file needs a path and some content.");
        open.Database.Execute("REPLACE INTO Files (Player, Path, Bytes) VALUES (?, ?, ?)", open.Player, path, bytes);
        return Convert.ToHexStringLower(MD5.HashData(bytes));
    });

    public Task<byte[]> DownloadAsync(string path) => players.TransactAsync(open =>
        open.Database.ExecuteScalar<byte[]?>("SELECT Bytes FROM Files WHERE Player = ? AND Path = ?", open.Player, path)
        ?? throw new ServiceException(ServiceError.NotFound, $"No file is stored under \"{path}\"."));
}
