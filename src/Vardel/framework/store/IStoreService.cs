namespace Vardel;

/// <summary>A place where one text is kept between runs. Callbacks get a null error on success.</summary>
public interface IStoreService
{
    void Load(Action<ActionException?, string?>? onComplete);

    void Save(string data, Action<ActionException?>? onComplete);

    /// <summary>Moves a stored text that makes no sense out of the way, so that no later save destroys it.</summary>
    void SetAside();
}
