/*
 * Groups the tuning values by subject. GameSetting loads one instance and keeps it, so a value
 * written through its properties, such as ballDrag, is what later readers of this object see.
 */
using Pool.Physics;

namespace Vardel;

/// <summary>The game's tuning, read from <c>content/config/GameConfig.json</c>.</summary>
public sealed class GameConfig
{
    public GlobalConfig globalConfig = new();
    public BallPhysicConfig ballPhysicConfig = new();
    public CueConfig cueConfig = new();
    public List<BallConfig> ballConfigs = [];
    public PrefabConfig prefabConfig = new();
    public ScoreConfig ScoreConfig = new();
    public GraphicConfig graphicConfig = new();
    public PhysicConfig physicConfig = new();
    public IdleConfig idleConfig = new();
    public LevelEconomyConfig levelEconomyConfig = new();
    public UIConfig uiConfig = new();
}
