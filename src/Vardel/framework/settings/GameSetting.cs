namespace Vardel;

/// <summary>
/// The way to the configuration assets, each loaded on first use, and the home of the few values that the cue's
/// controls share with the cue.
/// </summary>
public sealed class GameSetting : SceneSingleton<GameSetting>
{
    /// <summary>The <see cref="rotateMultiplier"/> while the aim line points at no ball.</summary>
    public const float FreeRotateMultiplier = 24f / FullTurn;

    private const float FullTurn = 360;
    private const float RotateDegreesAtUnitDistance = 561.56f;
    private const float RotateFalloff = -1.082f;

    /// <summary>Raised on every write, also of the value it already has.</summary>
    public event EventHandler<float>? onPlayerCuePowerMultiplierChange;

    /// <summary>Raised on every write, also of the value it already has.</summary>
    public event EventHandler<Vector2>? onBallHitPointChange;

    public GameConfig gameConfig => field ??= Art.Load<GameConfig>(GameAssetPathConst.GameConfigPath);

    public LevelInfoConfig LevelInfoConfig =>
        field ??= Art.Load<LevelInfoConfig>(GameAssetPathConst.LevelInfoConfigPath);

    public LevelStarTargetScoreConfig LevelStarTargetScoreConfig =>
        field ??= Art.Load<LevelStarTargetScoreConfig>(GameAssetPathConst.LevelStarTargetScoreConfigPath);

    /// <summary>Read as a level is set up, so a damaged entry costs that load, which leads back to the map.</summary>
    /// <exception cref="InvalidDataException">The entry is damaged.</exception>
    public WhiteGlovesConfig WhiteGlovesConfig =>
        field ??= Art.Read<WhiteGlovesConfig>(GameAssetPathConst.WhiteGlovesConfigPath);

    /// <inheritdoc cref="WhiteGlovesConfig"/>
    public LevelComboChallengeConfig LevelComboChallengeConfig =>
        field ??= Art.Read<LevelComboChallengeConfig>(GameAssetPathConst.LevelComboChallengeConfig);

    public ChapterRewardConfig ChapterRewardConfig =>
        field ??= Art.Load<ChapterRewardConfig>(GameAssetPathConst.ChapterRewardConfigPath);

    public ChapterChestRewardConfig ChapterChestRewardConfig =>
        field ??= Art.Load<ChapterChestRewardConfig>(GameAssetPathConst.ChapterChestRewardConfigPath);

    public TurntableRewardConfig TurntableRewardConfig =>
        field ??= Art.Load<TurntableRewardConfig>(GameAssetPathConst.TurntableRewardConfigPath);

    public float cuePower => gameConfig.cueConfig.cuePower;

    public float minCuePower => gameConfig.cueConfig.minCuePower;

    public float torquePowerMultiplier => gameConfig.cueConfig.torquePowerMultiplier;

    /// <inheritdoc cref="CueConfig.minForceTheadhold"/>
    public float minForceTheadhold => gameConfig.cueConfig.minForceTheadhold;

    public float ballDrag
    {
        get => gameConfig.ballPhysicConfig.ballDrag;
        set => gameConfig.ballPhysicConfig.ballDrag = value;
    }

    public float ballAngelDrag
    {
        get => gameConfig.ballPhysicConfig.ballAngelDrag;
        set => gameConfig.ballPhysicConfig.ballAngelDrag = value;
    }

    public float ballAngelAcc
    {
        get => gameConfig.ballPhysicConfig.ballAngelAcc;
        set => gameConfig.ballPhysicConfig.ballAngelAcc = value;
    }

    /// <summary>The fraction of full power that the player has pulled.</summary>
    public float playerCuePowerMultiplier
    {
        get;
        set
        {
            field = value;
            onPlayerCuePowerMultiplierChange?.Invoke(this, value);
        }
    }

    /// <summary>Where the cue meets the cue ball, within the unit disc: x to the right, y up.</summary>
    public Vector2 ballHitPoint
    {
        get;
        set
        {
            field = value;
            onBallHitPointChange?.Invoke(this, value);
        }
    }

    /// <summary>How far the cue turns for a given turn of the rotation wheel.</summary>
    public float rotateMultiplier { get; set; }

    /// <summary>Whether the aim line is drawn at its full length.</summary>
    public bool endlessGuideLine { get; set; } = true;

    /// <summary>Whether the cue ball leaves a trail.</summary>
    public bool enableTrailer { get; set; }

    /// <summary>Whether the developer's views are shown.</summary>
    public bool enableDevelop { get; set; }

    /// <summary>Whether the auto-aim search shows its marks.</summary>
    public bool enableTest { get; set; }

    public PropLimitInfoSwitchType PropLimitInfoSwitchType { get; set; } = PropLimitInfoSwitchType.OneToGroup;

    /// <summary>Makes the wheel finer the further away the aimed ball is.</summary>
    public void SetRotateMultiplier(float ballDistance) =>
        rotateMultiplier = ballDistance > 0
            ? RotateDegreesAtUnitDistance * MathF.Pow(ballDistance, RotateFalloff) / FullTurn
            : FreeRotateMultiplier;
}

/// <summary>A switch of the developer settings dialog.</summary>
public enum PropLimitInfoSwitchType
{
    GroupToGroup = 0,
    OneToGroup = 1,
}
