namespace Quenmoor.Services;

/// <summary>What the services need to know about this computer and the game they serve.</summary>
public sealed record ServiceOptions(string DataFolder, Catalogue Catalogue)
{
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Who the platform's game account belongs to. Without anybody it refuses to sign in.</summary>
    public string? GameAccountUser { get; init; } = Environment.UserName;

    /// <summary>Where the gallery keeps its albums. Without one they go into the data folder.</summary>
    public string? PicturesFolder { get; init; }
}
