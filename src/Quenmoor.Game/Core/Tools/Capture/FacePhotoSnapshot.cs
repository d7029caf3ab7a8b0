/*
 * Steps through the textures by putting the current one on all the avatar's materials, and saves
 * the cropped picture under the typed name plus the index, as in name_2.png.
 */
namespace Quenmoor.Game.Core;

/// <summary>Takes pictures of an avatar's face, one for each skin.</summary>
public sealed class FacePhotoSnapshot : SnapshotTool
{
    public required TextInput inputField;
    public required SceneObject avatarGeometry;
    public required IReadOnlyList<Texture> textures;

    private Material[] materials = [];
    private int index;

    public void PrevSkin() => Wear(index - 1);

    public void NextSkin() => Wear(index + 1);

    public void Snapshot() => Save(inputField.Text, $"_{index}.png", picture => picture.EncodePng(withAlpha: false));

    protected override void Start() => materials = [.. avatarGeometry.FindAll<MeshRenderer>().SelectMany(renderer => renderer.Materials)];

    /// <summary>
    /// A step past either end changes nothing, so the index stays valid and does not wrap round.
    /// </summary>
    private void Wear(int skin)
    {
        if (skin < 0 || skin >= textures.Count)
            return;

        index = skin;
        foreach (var material in materials)
            material.SetTexture(Material.MainTex, textures[index]);
    }
}
