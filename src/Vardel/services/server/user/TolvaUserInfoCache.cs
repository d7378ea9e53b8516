using TolvaDeviceInfo;
using TolvaKestNetwork;
using Vardel;

namespace TolvaClient;

/// <summary>Keeps the signed-in user, in memory and in the preferences, between sign-ins.</summary>
public sealed class TolvaUserInfoCache : Singleton<TolvaUserInfoCache>
{
    public const string KEST_LOCAL_SAVED_USER_INFO_KEY = "kest_local_user_info";
    public const string TolvaMessageSetUser = "set_user";
    public const string TolvaMessageUserCardClaimed = "user_card_claimed";

    private Action? _userFirstLoaded;
    private Action? _userReLoaded;
    private Action? _coinsChanged;
    private Action? _userClaimCard;

    public TolvaUser CurrentUser { get; private set; } = LocalUser();

    /// <summary>
    /// Installs and saves a user. One without an id, or with an unusable one, is ignored, so a known id is never
    /// erased.
    /// </summary>
    public void ReloadUser(TolvaUser? user)
    {
        if (string.IsNullOrEmpty(user?.user_id) || TolvaUser.IsUnusableId(user.user_id))
        {
            return;
        }

        var previous = CurrentUser;
        CurrentUser = user;
        SavedRecord.Save(KEST_LOCAL_SAVED_USER_INFO_KEY, user);
        if (string.IsNullOrEmpty(previous.user_id))
        {
            _userFirstLoaded?.Invoke();
        }

        _userReLoaded?.Invoke();
        if (user.coins != previous.coins)
        {
            _coinsChanged?.Invoke();
        }
    }

    /// <summary>Takes over the balance alone, in memory only.</summary>
    public void UpdateCoinsInfo(TolvaUser? user)
    {
        if (user is not null && user.coins != CurrentUser.coins)
        {
            CurrentUser.coins = user.coins;
            _coinsChanged?.Invoke();
        }
    }

    public void DeleteUserFromDevice()
    {
        App.Current.Prefs.Delete(KEST_LOCAL_SAVED_USER_INFO_KEY);
        App.Current.Prefs.Flush();
        TolvaDeviceCommonInfoFetcher.DeleteUserFromDevice();
        CurrentUser = LocalUser();
    }

    public string setUser(string userJson)
    {
        Log.Info("Did Set User " + Secrets.Mask(Log.Excerpt(userJson)));
        ReloadUser(ServerJson.Read<TolvaUser>(userJson));
        return "complete";
    }

    public string userCardClaimed(string userJson)
    {
        Log.Info("Did Claim card, User " + Secrets.Mask(Log.Excerpt(userJson)));
        ReloadUser(ServerJson.Read<TolvaUser>(userJson));
        _userClaimCard?.Invoke();
        return "complete";
    }

    public void AddUserFirstLoadedObserver(Action observer) => _userFirstLoaded += observer;

    public void RemoveUserFirstLoadedObserver(Action observer) => _userFirstLoaded -= observer;

    public void AddUserReLoadedObservers(Action observer) => _userReLoaded += observer;

    public void RemoveUserReLoadedObservers(Action observer) => _userReLoaded -= observer;

    public void AddUserClaimCardObservers(Action observer) => _userClaimCard += observer;

    public void RemoveUserClaimCardObservers(Action observer) => _userClaimCard -= observer;

    public void AddCoinsChangedObserver(Action observer) => _coinsChanged += observer;

    public void RemoveCoinsChangedObserver(Action observer) => _coinsChanged -= observer;

    private static TolvaUser LocalUser()
    {
        var user = SavedRecord.Load<TolvaUser>(KEST_LOCAL_SAVED_USER_INFO_KEY) ?? new TolvaUser();
        if (TolvaUser.IsUnusableId(user.user_id))
        {
            // Kept by an earlier version, it would make every sign-in fail: the next one brings a fresh id.
            Log.Warning($"The saved user id of {user.user_id!.Length} characters is unusable; signing in afresh");
            user.user_id = null;
        }

        user.name ??= TolvaDeviceCommonInfoFetcher.DeviceSavedUserName();
        user.country_code = TolvaDeviceCommonInfoFetcher.CountryCode();
        return user;
    }
}
