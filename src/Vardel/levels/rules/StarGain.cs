namespace Vardel;

/// <summary>The stars and the crown that a result adds to the best one of its level.</summary>
public readonly record struct StarGain(int Stars, int Crowns)
{
    public static StarGain Over(LevelArchiveData.LevelArchiveInfo best, int starNum) => new(
        Math.Max(0, Math.Min(LevelConfig.FullStars, starNum) - Math.Min(LevelConfig.FullStars, best.StarNum)),
        starNum == LevelConfig.CrownStars && best.CrownNum == 0 ? 1 : 0);
}
