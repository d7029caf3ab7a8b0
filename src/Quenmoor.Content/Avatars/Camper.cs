namespace Quenmoor.Content.Avatars;

/// <summary>One of the avatars a player can be. Its meshes are made when it is first seen.</summary>
public sealed partial class Camper
{
    private readonly Lazy<Outfit.Meshes> meshes;

    private Camper(string id, string name, int gems, Func<Outfit> outfit) =>
        (Id, Name, Gems, meshes) = (id, name, gems, new(() => outfit().ToMeshes()));

    /// <summary>Saved games know a camper by its place in this list, and a skin by its place in <see cref="SkinTones"/>.</summary>
    public static IReadOnlyList<Camper> All { get; } =
    [
        new("AVATAR_ROWAN", "Rowan", gems: 0, Wardrobe.Hiker),
        new("AVATAR_POPPY", "Poppy", gems: 0, Wardrobe.Gardener),
        new("AVATAR_FERN", "Fern", gems: 100, Wardrobe.Ranger),
        new("AVATAR_KAI", "Kai", gems: 150, Wardrobe.Surfer),
        new("AVATAR_JUNIPER", "Juniper", gems: 200, Wardrobe.PuddleJumper),
        new("AVATAR_HAZEL", "Hazel", gems: 300, Wardrobe.FoxCub),
    ];

    public static IReadOnlyList<Colour> SkinTones { get; } =
        [Colour.Hex(0xFFD5B2), Colour.Hex(0xF3BE90), Colour.Hex(0xDDA474), Colour.Hex(0xBE865A), Colour.Hex(0x966544)];

    /// <summary>Its id in the player's inventory.</summary>
    public string Id { get; }

    public string Name { get; }

    public int Gems { get; }

    /// <summary>The body alone, standing at ease.</summary>
    public CamperFigure CreateFigure(int skin = 0) => new(meshes.Value, Texture.Solid(SkinTones[skin]));
}
