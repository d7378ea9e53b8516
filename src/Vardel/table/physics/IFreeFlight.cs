namespace Pool.Physics;

/// <summary>Lets a simulation that is in a hurry skip Bullet's collision work while nothing can touch.</summary>
public interface IFreeFlight
{
    /// <summary>Moves the balls through one sub-step if none of them can touch anything in it.</summary>
    bool TryCoast(float step);
}
