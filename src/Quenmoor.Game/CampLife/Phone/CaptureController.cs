using SQLite;

namespace Quenmoor.Game.CampLife;

/// <summary>Takes a photo: the flash, a square from the middle of the view, its file and upload, and its post in the feed.</summary>
public sealed class CaptureController : Singleton<CaptureController>
{
    public const int PhotoSize = 682;

    private const int RenderSize = 1024;
    private const float FlashSeconds = 0.3f;

    /// <summary>The server's record of the photos whose reward it paid.</summary>
    public const string PhotoRewardKey = CloudManager.RewardKeyPrefix + "PHOTO";

    /// <summary>The flash, which also keeps clicks away while it shows.</summary>
    public required Widget blockScreen;

    /// <summary>The interface that makes way while the photo is taken.</summary>
    public required Widget canvasUI;

    public required Camera targetCamera;

    /// <summary>The bounds of a post's likes, as a share of the player's FP.</summary>
    public float minLikeCountRange = 0.35f, maxLikeCountRange = 0.45f;

    /// <summary>The side of the square in the middle of a screen of this size that a photo shows.</summary>
    public static float PhotoSideOn(Vector2 screenSize) => MathF.Min(screenSize.X, screenSize.Y) * PhotoSize / RenderSize;

    public static string getSaveDirectory() => Scene.Get<GameServices>().Folder.PathOf(Captures.FolderName);

    /// <summary>The photos' folder, which is made if it is missing.</summary>
    public static string checkSaveDirectory() => Directory.CreateDirectory(getSaveDirectory()).FullName;

    /// <param name="rewardFor">What the photo pays, worked out as it is posted.</param>
    public static void Capture(Func<PhotoReward> rewardFor, Action? onComplete, Action? onFailure)
    {
        if (Instance is not { } capture)
            return;

        var flash = capture.blockScreen;
        (flash.Active, flash.Alpha) = (true, 1);
        Tween.Value(flash, 1, 0, FlashSeconds, alpha => flash.Alpha = alpha, Ease.InOutQuad);
        AudioManager.PlayCaptureSound();
        Analytics.Send("cameraCapture", ("userId", $"user_{CloudManager.PlayerId}"));
        capture.StartRoutine(capture.TakePhoto(Guid.NewGuid().ToString("D"), rewardFor, onComplete, onFailure));
    }

    private static bool Attempt(Action step, Action? onFailure)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            // A full or read-only disk, and a database that another program holds, are named to the player; the photo is then
            // neither kept nor posted.
            if (StorageFailure.Of(error) is not null || error is SQLiteException)
                CloudManager.NoteLocalWrite(error, explain: false);
            Logger.Exception(error);
            onFailure?.Invoke();
            return false;
        }
    }

    private IEnumerator<Wait> TakePhoto(string uuid, Func<PhotoReward> rewardFor, Action? onComplete, Action? onFailure)
    {
        canvasUI.Active = false;
        byte[] png = [];
        bool isStored = Attempt(() => png = StorePicture(uuid), onFailure);
        if (isStored)
        {
            yield return Wait.EndOfFrame;
            isStored = Attempt(() => Post(uuid, png, rewardFor()), onFailure);
            if (!isStored)
                ForgetPicture(uuid);
        }

        yield return Wait.EndOfFrame;
        canvasUI.Active = true;
        if (isStored)
            onComplete?.Invoke();

        yield return Wait.Seconds(FlashSeconds);
        blockScreen.Active = false;
        if (isStored && MainController.IsTutorial)
            TutorialManager.SetPhotoTaken();
    }

    /// <returns>The picture's bytes, kept in the folder.</returns>
    private byte[] StorePicture(string uuid)
    {
        using var view = RenderSquare();
        using var photo = view.Crop(PhotoSize / 4, PhotoSize / 4, PhotoSize, PhotoSize);
        byte[] png = photo.EncodePng(withAlpha: false);
        checkSaveDirectory();
        SafeFile.Write(Captures.PathOf(uuid), png);
        return png;
    }

    /// <summary>A picture without its post would show nowhere, so it goes, as the player is told.</summary>
    private static void ForgetPicture(string uuid)
    {
        try
        {
            File.Delete(Captures.PathOf(uuid));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Logger.Exception(error);
        }
    }

    /// <summary>The largest square of the view. In a window that is taller than wide, that takes a narrower lens.</summary>
    private Texture RenderSquare()
    {
        var view = targetCamera.View;
        if (view.Aspect < 1)
            targetCamera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(view.HalfSize.X));
        try
        {
            return Scene.Get<IRenderer>().Capture(targetCamera, RenderSize, RenderSize);
        }
        finally
        {
            targetCamera.FieldOfView = view.FieldOfView;
        }
    }

    /// <summary>
    /// The post, its count for the missions and its reward are noted in one step, and the post goes to the saved entries with its
    /// reward: a game that ends meanwhile has all of them, paid at the next start if need be, or none. The picture is uploaded only
    /// once its post is stored.
    /// </summary>
    private void Post(string uuid, byte[] png, PhotoReward reward)
    {
        int likes = Maths.RoundToInt(Rng.Range(minLikeCountRange, maxLikeCountRange) * PointManager.FPoint);
        var post = new FeedSQLite { Uuid = uuid, Timestamp = Util.CurrentTimestamp, LikeCount = likes };
        OnceReward? paid = null;
        Action? countInMemory = null;
        DBManager.WriteTogether(() =>
        {
            DBManager.InsertData(post);
            countInMemory = EventMissionManager.WritePictureMission();
            var entries = new Dictionary<string, string> { [$"SNS_{post.FeedID}"] = Json.Write(post.ToFeedSerialize()) };
            paid = new OnceReward(PhotoRewardKey, CloudManager.NextSerial(PhotoRewardKey), reward.Gains, entries);
            DBManager.NoteReward(paid);
        });
        countInMemory!();
        CloudManager.UploadFile(Captures.CloudPathOf(uuid), png).Forget();
        CloudManager.PayOnce(paid!).Forget();
    }
}
