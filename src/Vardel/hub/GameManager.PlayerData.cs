using System.Text;

namespace Vardel;

public sealed partial class GameManager
{
    private const int SaveKeyBytes = 32;

    private UserDataSystem? _userDataSystem;

    public UserDataSystem UserDataSystem =>
        _userDataSystem ?? throw new InvalidOperationException("Start-up has not reached the player's data yet.");

    /// <summary>The player's data, for code that can also run before start-up has loaded it.</summary>
    public UserData? LoadedUserData =>
        _userDataSystem is { FinishedLoadUserData: true } system ? system.UserData : null;

    protected override void OnAppQuit() => _userDataSystem?.Dispose();

    private IEnumerator LoadPlayerData()
    {
        // Going on without a usable key would set a good save aside, and then never manage to write a new one.
        if (Encoding.UTF8.GetByteCount(AppSettings.Current.SaveKey) != SaveKeyBytes)
        {
            App.Current.Fail($"The setting SaveKey must be {SaveKeyBytes} ASCII characters long.");
            StopAllRoutines();
            yield break;
        }

        _userDataSystem = Initialized(new UserDataSystem());
        _userDataSystem.LoadUserData();
        OnUserDataResponse();
    }

    private void OnUserDataResponse()
    {
        var userData = UserDataSystem.UserData;
        if (userData.IsFirstStart)
        {
            userData.AddCurrency(Currency.Coin, Constants.START_COIN_COUNT, "first_launch", send: true);
            userData.IsFirstStart = false;
        }
    }
}
