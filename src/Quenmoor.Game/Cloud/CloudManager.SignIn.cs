namespace Quenmoor.Game.Cloud;

// Who is playing: the platform's game account where it can be had, else an anonymous account by the player's choice.
public sealed partial class CloudManager
{
    private const string ForceAnonymousKey = "ForceAnonymous";
    private const string DefaultPlayerName = "custos_naturae";
    private const int NameSuffixLength = 5;

    private static readonly LocalizedText CheckSettings = new("msg_check_settings");
    private static readonly LocalizedText LinkRefused = new("msg_link_refused");
    private static readonly LocalizedText LinkFailed = new("msg_link_already");

    private Action? onSigninPlatformError;
    private bool isRetry;

    /// <summary>The empty text while nobody is signed in.</summary>
    public static string PlayerId => IsAlive ? Accounts.PlayerId ?? "" : "";

    /// <summary>The setting as the game holds it, stored or still waiting for the disk.</summary>
    public static bool IsPlayerWantsForceAnanymous =>
        Instance?.unstoredForceAnonymous ?? Scene.Get<Preferences>().GetInt(ForceAnonymousKey) == 1;

    /// <exception cref="IOException">The setting could not be stored, and keeps its old value.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static void SetPlayerWantsForceAnanymous(bool wanted)
    {
        Scene.Get<Preferences>().SetInt(ForceAnonymousKey, wanted ? 1 : 0);
        Instance?.unstoredForceAnonymous = null;
    }

    /// <summary>The platform's sign-in failed; the player can answer with a retry or with anonymous play.</summary>
    public static void AddListenerOnSigninPlatformError(Action call) => Instance?.onSigninPlatformError += call;

    public static void RemoveListenerOnSigninPlatformError(Action call) => Instance?.onSigninPlatformError -= call;

    /// <summary>Starts again after any failed start-up. Ignored while a load runs and once one has finished.</summary>
    public static void RetryToSignIn()
    {
        if (Instance is not { CanLoad: true } cloud)
            return;

        cloud.isRetry = true;
        cloud.LoadProgress(isForceAnonymous: false).Forget();
    }

    /// <summary>Plays without the game account, now and at every later start.</summary>
    public static void StartAnonymous()
    {
        if (Instance is not { CanLoad: true } cloud)
            return;

        try
        {
            SetPlayerWantsForceAnanymous(true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Unstored, the choice would be asked again at the next start. The player hears why instead, and chooses again.
            NoteLocalWrite(error, explain: true);
            return;
        }

        cloud.LoadProgress(isForceAnonymous: true).Forget();
    }

    /// <exception cref="ServiceException">The account service did not answer.</exception>
    public static async Task<bool> GetIsPlatformIDLinkedAsync() => IsAlive && await IsPlatformIDLinked();

    public static async Task<bool> LinkWithPlatformIDAsync() =>
        Instance is { } cloud && await cloud.SignInWithPlayGamesAsync(isLink: true);

    public static Task UnlinkGooglePlayGamesAsync() => IsAlive ? Accounts.UnlinkAsync() : Task.CompletedTask;

    /// <summary>A computer has one game account, which stands for that of either kind of phone.</summary>
    public static Task UnlinkAppleGameCenterAsync() => UnlinkGooglePlayGamesAsync();

    /// <param name="removeHash">Leaves out the "#" and four digits that the account service adds to every name.</param>
    public static string GetPlayerName(bool removeHash, bool addAtMark)
    {
        string name = Accounts.PlayerName switch
        {
            { Length: >= NameSuffixLength } full when removeHash => full[..^NameSuffixLength],
            { Length: > 0 } full when !removeHash => full,
            _ => DefaultPlayerName,
        };
        return addAtMark ? "@" + name : name;
    }

    public static async Task<bool> SetPlayerNameAsync(string name) =>
        Instance is { } cloud && await cloud.TryWrite(Accounts.UpdatePlayerNameAsync(name), "Renaming");

    private async Task<bool> SignIn(bool isForceAnonymous)
    {
        if (isForceAnonymous || IsPlayerWantsForceAnanymous)
        {
            if (await SignInAnonymouslyAsync())
                return true;

            ShowSaveFailure();
            onLoadFailed?.Invoke(StorageTrouble ?? SignInFailed);
            return false;
        }

        if (await AskPlatformSpecificLogin())
            return true;

        if (isRetry)
            MainController.ShowFadeMessage(CheckSettings);
        else if (Accounts.HasCachedToken && await RestoreLinkedAccount())
            return true;

        onSigninPlatformError?.Invoke();
        return false;
    }

    /// <summary>A linked account may play while the platform is away. An unlinked one waits for the player's choice.</summary>
    private async Task<bool> RestoreLinkedAccount()
    {
        try
        {
            if (await SignInAnonymouslyAsync() && await IsPlatformIDLinked())
                return true;
        }
        catch (ServiceException error)
        {
            ReportFailure("Reading the player's account", error);
        }

        SignOutAnonymously(clearCredentials: false);
        return false;
    }

    private async Task<bool> SignInAnonymouslyAsync()
    {
        try
        {
            await Accounts.SignInAnonymouslyAsync();
            return true;
        }
        catch (ServiceException error)
        {
            if (error.Error == ServiceError.AlreadySignedIn)
                return true;

            NoteWrite(error, explain: false);
            ReportFailure("The anonymous sign-in", error);
            return false;
        }
    }

    private Task<bool> AskPlatformSpecificLogin() => SignInWithPlayGamesAsync(isLink: false);

    private async Task<bool> SignInWithPlayGamesAsync(bool isLink)
    {
        try
        {
            string authCode = await LoginGooglePlayGames();
            await (isLink ? Accounts.LinkAsync(authCode) : Accounts.SignInWithCodeAsync(authCode));
            if (isLink)
                KeepForceAnonymous(false);
            return true;
        }
        catch (ServiceException error)
        {
            if (error.Error == ServiceError.AlreadySignedIn)
                return true;

            LogFailure("The platform's sign-in", error);
            if (isLink)
                ExplainRefusedLink(error);
            else if (error.Error == ServiceError.AlreadyLinked)
                KeepForceAnonymous(false);
            return false;
        }
    }

    /// <summary>
    /// Only a guest is offered the link. When the game account has a camp of its own, the guest goes on with theirs at every
    /// start: signing in to the other would replace the cached token, the one way back to the guest's camp.
    /// </summary>
    private void ExplainRefusedLink(ServiceException error)
    {
        NoteWrite(error, explain: false);
        MainController.ShowFadeMessage(error.Error switch
        {
            ServiceError.AlreadyLinked => LinkRefused,
            ServiceError.NotSignedIn => CheckSettings,
            ServiceError.NoConnection => NoInternet,
            ServiceError.Unavailable => ServiceUnavailable,
            ServiceError.StorageFull or ServiceError.StorageReadOnly => WordsFor(error.Error),
            _ => LinkFailed,
        });

        // After the refusal's words, so that a disk which refuses the setting has the last word.
        if (error.Error == ServiceError.AlreadyLinked)
            KeepForceAnonymous(true);
    }

    /// <summary>Answers the code by which the game account vouches for the player.</summary>
    private static async Task<string> LoginGooglePlayGames()
    {
        var platform = Services.GameAccount;
        if (await platform.SignInSilentlyAsync() || await platform.SignInInteractivelyAsync())
            return await platform.RequestAuthCodeAsync();
        throw new ServiceException(ServiceError.NotSignedIn, "[Auth] Google Login Failed");
    }

    private static void SignOutAnonymously(bool clearCredentials) => Accounts.SignOut(clearCredentials);

    private static async Task<bool> IsPlatformIDLinked() => !string.IsNullOrEmpty((await Accounts.GetPlayerInfoAsync()).GameAccountId);

    private static string GetPlayerInfoString(PlayerInfo playerInfo)
    {
        string identities = playerInfo.GameAccountId is { } user ? $"{PlayerInfo.GameAccountType} - {user}" : "";
        return $"[Auth] PlayerID : {playerInfo.Id}\n Identities: [{identities}]";
    }
}
