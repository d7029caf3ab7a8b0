namespace Quenmoor.Content;

/// <summary>What a host hands to a game.</summary>
public sealed record GameOptions(ServiceOptions Services)
{
    public int Seed { get; init; }

    /// <summary>Adds the developer panel, the debug read-outs and the log.</summary>
    public bool IsDeveloper { get; init; }

    public IRenderer Renderer { get; init; } = new BlankRenderer();

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Puts something in front of the services.</summary>
    public Func<GameServices, GameServices> Decorate { get; init; } = services => services;

    /// <summary>Runs on the empty scene, before anything wakes: the host's moment to provide things and to listen.</summary>
    public Action<Scene>? Prepare { get; init; }
}
