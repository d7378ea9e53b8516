using System.Globalization;
using Pool.Physics;

namespace Vardel;

/// <summary>The half of a ball that is seen and queried; <see cref="PhysicBall"/> is the half that moves.</summary>
public partial class PoolBall : Component
{
    public const string BallTagName = "Ball";
    public const string WallTagName = "Wall";
    public const string PocketTagName = "Pocket";

    private const float ShadowDrop = 2.82f;
    private const float ShadowScale = 14.3f;

    public enum BallType
    {
        WHITE,
        OTHER,
    }

    /// <summary>The ball's number; 0 is the cue ball.</summary>
    public int ballId { get; private set; }

    public int BallInstanceId { get; private set; }

    public BallType ballType => ballId == Constants.BALL_ID_WHITE ? BallType.WHITE : BallType.OTHER;

    public float ballRadius { get; private set; }

    /// <summary>Set when the ball is given a body. Once it is off the table, only its state may be read.</summary>
    public PhysicBall physicBall { get; set; } = null!;

    /// <summary>The pocket that the ball last went into.</summary>
    public PocketZoneTrigger? pocketZoneTrigger
    {
        get;
        set => Node.Require<BallRenderer>().Pocket = field = value;
    }

    /// <summary>A root of its own, so that it does not roll with the ball.</summary>
    public Node shadow { get; private set; } = null!;

    /// <summary>Keeps the ball in sight when the table takes it off.</summary>
    public bool forceShow { get; private set; }

    public void Setup(int number, int instanceId)
    {
        ballId = number;
        BallInstanceId = instanceId;
        Node.Name = $"ball_{number}";
        ballRadius = GameSetting.Instance.gameConfig.ballPhysicConfig.PhysicRadius;

        var game = GameManager.Instance;
        var paint = game.LevelSystem.FindBallConfigByID(number)?.ballMaterial
            ?? new BallMaterial { color = Color.White };
        Node.Require<BallRenderer>().Paint(number, paint);
        if (ballType == BallType.WHITE && GameSetting.Instance.enableTrailer)
        {
            Node.AddChild(BallTemplate.Trail(paint.color));
        }

        game.EnvironmentSystem.SetupBallShadow(GetBallID(), Node, shadow, Constants.BALL_TABLE_Y);
    }

    public string GetBallID() => InstanceId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Keeps the shadow under the ball until the ball drops.</summary>
    public void GameUpdate()
    {
        if (physicBall is { IsFalling: true })
        {
            HideShadow();
        }
        else
        {
            shadow.Position = Node.Position + Vectors.Down * (ballRadius / 2);
        }
    }

    /// <summary>Puts the ball on the cloth, with a new body if it has lost its own.</summary>
    public void ResetToTable(Vector3 position)
    {
        forceShow = false;
        Node.Position = position;
        SetVisible(true);

        var table = GameManager.Instance.PhysicSystem.table;
        if (table.ContainBall(BallInstanceId))
        {
            table.ResetBall(BallInstanceId, Node);
        }
        else
        {
            Link(table.AddBall(BallInstanceId, Node));
        }
    }

    /// <summary>Points the two halves of the ball at each other.</summary>
    public void Link(PhysicBall body)
    {
        physicBall = body;
        body.displayBall = this;
    }

    public void ExitTable()
    {
        if (!forceShow)
        {
            SetVisible(false);
        }
    }

    public void Show() => SetVisible(forceShow = true);

    public void Hide() => SetVisible(forceShow = false);

    public void HideShadow() => shadow.Active = false;

    public void PrintLog() => physicBall.PrintLog();

    protected override void OnCreate()
    {
        shadow = Node.Children[0];
        shadow.Active = true;
        shadow.SetParent(null);
        shadow.Position = Node.Position + Vectors.Down * ShadowDrop;
        shadow.EulerAngles = new Vector3(90, 0, 0);
        shadow.LocalScale = new Vector3(ShadowScale);
    }

    protected override void OnDestroy()
    {
        GameManager.Existing?.EnvironmentSystem?.RemovePlaceShadow(GetBallID());
        shadow.Destroy();
    }

    private void SetVisible(bool visible) => Node.Active = shadow.Active = visible;
}
