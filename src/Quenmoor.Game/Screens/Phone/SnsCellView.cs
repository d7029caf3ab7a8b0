/*
 * Loads a post's picture file by its uuid and shows it, or the placeholder if that fails. The row
 * owns the decoded texture: SetData disposes of the previous one, and OnDestroy of the last. The
 * file's bytes are kept beside the texture, so saving to the gallery needs no second read.
 */
namespace Quenmoor.Game.Screens;

/// <summary>One post of the feed: the photo, its author and likes, and a button that saves it to the gallery.</summary>
public sealed class SnsCellView : Component
{
    private const string Album = "Quenmoor";

    private static readonly LocalizedText PhotoSaveSuccess = new("msg_photo_save_success");
    private static readonly LocalizedText PhotoSaveFail = new("msg_photo_save_fail");

    public required Picture cellImage;

    /// <summary>Shown when the photo's file is missing or damaged.</summary>
    public required Widget placeholder;

    public required Picture userImage;
    public required Label userName;
    public required Label likeCount;

    private Photo? photo;

    public void SetData(FeedSQLite item)
    {
        photo?.Picture.Dispose();
        photo = Load(item.Uuid);
        cellImage.Sprite = photo?.Picture;
        placeholder.Active = photo is null;
        // Groups thousands and keeps a lone zero: 1234 reads 1,234 where the culture groups with
        // commas, and 0 reads 0.
        likeCount.Text = $"{item.LikeCount:#,###0}";
    }

    public void SetUserSprite() => PlayerFace.ShowOn(userImage, userName);

    public void OnPictureDownloadPressed()
    {
        if (photo is null)
            AudioManager.PlayErrorSound();
        else
            SaveToGallery(photo).Forget();
    }

    protected override void OnEnable() => SetUserSprite();

    protected override void OnDestroy() => photo?.Picture.Dispose();

    private static Photo? Load(string? uuid)
    {
        // A name that Captures rejects leads to the placeholder with no path built and no warning
        // logged.
        if (!Captures.IsName(uuid))
            return null;

        // Undecodable data and file errors become a warning and a null, which SetData turns into
        // the placeholder; other exceptions pass through.
        try
        {
            string path = Captures.PathOf(uuid!);
            byte[] bytes = File.ReadAllBytes(path);
            return new Photo(Path.GetFileName(path), bytes, Texture.Decode(bytes));
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            Logger.Warning($"The photo {uuid} cannot be shown: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Takes the photo as an argument, so a row given another post during the wait does not change
    /// what is saved; the bytes remain usable after the texture is disposed of.
    /// </summary>
    private static async Task SaveToGallery(Photo shown)
    {
        try
        {
            await Scene.Get<GameServices>().Gallery.SaveAsync(Album, shown.FileName, shown.Bytes);
            Notice.Success(PhotoSaveSuccess);
        }
        catch (ServiceException)
        {
            Notice.Failure(PhotoSaveFail);
        }
    }

    private sealed record Photo(string FileName, byte[] Bytes, Texture Picture);
}
