/*
 * Saves each picture as a file in its album's folder under the root, reporting file errors as an
 * unavailable service.
 */
namespace Quenmoor.Services.Gallery;

/// <summary>A gallery whose albums are folders.</summary>
internal sealed class FolderGallery(string root) : IGallery
{
    public async Task<string> SaveAsync(string album, string fileName, byte[] picture)
    {
        await Task.Yield();
        ServiceException.Require(SafeFile.IsPlainName(album) && SafeFile.IsPlainName(fileName), "Albums and pictures need plain names.");

        string path = Path.Combine(root, album, fileName);
        // SafeFile.Write replaces existing files, so a free name is sought first: cat.png, then
        // cat (2).png, then cat (3).png.
        for (int copy = 2; Path.Exists(path); copy++)
            path = Path.Combine(root, album, $"{Path.GetFileNameWithoutExtension(fileName)} ({copy}){Path.GetExtension(fileName)}");
        try
        {
            SafeFile.Write(path, picture);
            return path;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new ServiceException(ServiceError.Unavailable, $"\"{path}\" cannot be written: {error.Message}", error);
        }
    }
}
