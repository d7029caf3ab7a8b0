namespace Quenmoor.Game.Core;

/// <summary>What both capture tools do: render their camera, cut out the middle, and write it as a PNG file in the data folder.</summary>
public abstract class SnapshotTool : Component
{
    /// <summary>The share of the picture's width and height that is kept.</summary>
    public const float CutOut = (float)KeptSixths / 6;

    private const int KeptSixths = 4;

    private static readonly LocalizedText Saved = new("msg_capture_saved");
    private static readonly LocalizedText BadName = new("msg_capture_bad_name");
    private static readonly LocalizedText NotWritten = new("msg_capture_failed");

    public required Camera mainCamera;

    /// <summary>Says where a picture went, or why there is none.</summary>
    public required Label statusText;

    /// <summary>A folder of the data folder.</summary>
    public required string savePath;

    public int resWidth = 1026;
    public int resHeight = 1026;

    /// <summary>Writes over a file of the same name. A name that is empty, or would leave the folder, writes nothing.</summary>
    protected void Save(string name, string ending, Func<Texture, byte[]> encode)
    {
        if (!SafeFile.IsPlainName(name))
        {
            statusText.Text = BadName;
            return;
        }

        var (width, height) = (resWidth * KeptSixths / 6, resHeight * KeptSixths / 6);
        using var whole = Scene.Get<IRenderer>().Capture(mainCamera, resWidth, resHeight);
        using var middle = whole.Crop(width / 4, height / 4, width, height);
        string path = Scene.Get<GameServices>().Folder.PathOf(savePath, name + ending);
        try
        {
            SafeFile.Write(path, encode(middle));
            statusText.Text = Saved.Format(Path.Combine(savePath, name + ending));
            EnhancedDebug.Log(Saved.Format(path));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            statusText.Text = NotWritten;
            EnhancedDebug.LogError(error.Message);
        }
    }
}
