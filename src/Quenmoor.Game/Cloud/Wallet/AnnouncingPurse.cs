namespace Quenmoor.Game.Cloud;

/// <summary>A purse whose listeners take its total as <typeparamref name="T"/>.</summary>
internal sealed class AnnouncingPurse<T>(string currency) : Purse(currency) where T : INumberBase<T>
{
    public event Action<T>? Loaded;

    protected override void Announce() => Loaded?.Invoke(T.CreateSaturating(Total));
}
