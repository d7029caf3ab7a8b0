namespace Quenmoor.Services.Files;

/// <summary>The signed-in player's stored files.</summary>
public interface IFileStore
{
    /// <summary>Stores the bytes and answers their MD5 checksum.</summary>
    Task<string> UploadAsync(string path, byte[] bytes);

    /// <summary>Fails with <see cref="ServiceError.NotFound"/> when nothing is stored under the path.</summary>
    Task<byte[]> DownloadAsync(string path);
}
