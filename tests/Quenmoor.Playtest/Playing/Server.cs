namespace Quenmoor.Playtest;

/// <summary>What the services hold for the signed-in player, read and changed at once and behind the game's back.</summary>
public sealed partial class Server(GameServices services)
{
    public IReadOnlyList<InventoryItem> Inventory => Await(() => services.Economy.GetInventoryAsync(pageSize: int.MaxValue)).Items;

    public IReadOnlyDictionary<string, string> Entries => Await(services.Saves.LoadAllAsync);

    /// <summary>Leaves progress for the next start to find, under this computer's game account.</summary>
    public static void Prepare(GameServices services, Action<Server> progress)
    {
        Await(services.GameAccount.SignInSilentlyAsync);
        Run(async () => await services.Accounts.SignInWithCodeAsync(await services.GameAccount.RequestAuthCodeAsync()));
        progress(new Server(services));
        services.Accounts.SignOut(clearCredentials: false);
    }

    public long Balance(string currency) => Await(services.Economy.GetBalancesAsync).Single(balance => balance.Id == currency).Amount;

    public Server SetBalance(string currency, long amount)
    {
        Run(() => services.Economy.SetBalanceAsync(currency, amount));
        return this;
    }

    public Server Save(string key, string json)
    {
        Run(() => services.Saves.SaveAsync(key, json));
        return this;
    }

    public Server SaveUnlessSaved(string key, string json) => Entries.ContainsKey(key) ? this : Save(key, json);

    /// <summary>Adds an avatar or an item to the inventory; the item stands in the camp when it has a placement.</summary>
    public Server Own(string inventoryItemId, LocatedInstance? placement = null)
    {
        var item = Await(() => services.Economy.AddInventoryItemAsync(inventoryItemId));
        if (placement is not null)
            Run(() => services.Economy.UpdateInstanceDataAsync(item.PlayersInventoryItemId, Json.Write(placement)));
        return this;
    }

    /// <summary>Unlocks the animals of these names, and no others.</summary>
    public Server Befriend(params string[] animals) => Save(AnimalManager.SaveKey, Json.Write(new AnimalList
    {
        Animals = [.. animals.Select(name => Species.All.Single(species => species.Name == name))
            .Select(kind => new AnimalSerialize { AnimalID = kind.Id, isUnlocked = true, category = kind.Food })],
    }));

    private static T Await<T>(Func<Task<T>> call) => ((Task<T>)Run(call)).Result;

    /// <summary>A service answers when the caller's context lets it, and this one lets it at once.</summary>
    private static Task Run(Func<Task> call)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new ImmediateContext());
        try
        {
            var task = call();
            task.GetAwaiter().GetResult();
            return task;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    private sealed class ImmediateContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => d(state);
    }
}
