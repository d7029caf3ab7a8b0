namespace Quenmoor.Services.Gallery;

/// <summary>The place where the player keeps pictures outside the game.</summary>
public interface IGallery
{
    /// <summary>Adds a picture to an album, never over another one, and answers its path.</summary>
    Task<string> SaveAsync(string album, string fileName, byte[] picture);
}
