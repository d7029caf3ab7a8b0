using System.Runtime.InteropServices;

namespace Quenmoor.Game.Core;

/// <summary>Shows item models one at a time, and takes icons of them on a see-through background.</summary>
public sealed partial class ItemIconSnapshot : SnapshotTool
{
    public const int Previous = 0;
    public const int Next = 1;

    /// <summary>Its children are the models.</summary>
    public required SceneObject items;

    public required Label nameText;

    private int itemIndex;

    private SceneObject Target => items.Children[itemIndex];

    /// <param name="index"><see cref="Previous"/> or <see cref="Next"/>.</param>
    public void PrevNextItem(int index)
    {
        int step = index switch { Previous => -1, Next => 1, _ => 0 };
        itemIndex = Math.Clamp(itemIndex + step, 0, items.Children.Count - 1);
        ShowTarget();
    }

    public void Snapshot() => Save(Target.Name, ".png", picture => WithoutBackground(picture).EncodePng());

    protected override void Start()
    {
        ShowTarget();
        BeginOrbit();
    }

    /// <summary>Makes every pixel see-through that has exactly the colour of the lower left corner.</summary>
    private static Texture WithoutBackground(Texture picture)
    {
        byte[] bytes = picture.Pixels.ToArray();
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        var key = picture[0, picture.Height - 1];
        pixels.Replace(key.Packed, key.WithAlpha(0).Packed);
        return new Texture(picture.Width, picture.Height, bytes);
    }

    private void ShowTarget()
    {
        foreach (var item in items.Children)
            item.Active = item == Target;
        nameText.Text = Target.Name;
    }
}
