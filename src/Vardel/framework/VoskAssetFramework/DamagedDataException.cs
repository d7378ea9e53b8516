namespace VoskAssetFramework.Runtime;

/// <summary>The packaged data is unusable, so the game cannot run.</summary>
public sealed class DamagedDataException(string fault) : Exception($"The game's data is missing or damaged: {fault}")
{
    public void EndTheGame() => App.Current.Fail(Message);
}
