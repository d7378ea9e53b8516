namespace Vardel;

/// <summary>The game's fixed numbers and its build switches.</summary>
public static class Constants
{
    public const int BALL_ID_WHITE = 0;
    public const int BALL_ID_I = 1;
    public const float BALL_MASS = 10f;
    public const float BALL_PHYSIC_RADIUS = 3.846f;

    // Heights above the table, in world units.
    public const float BALL_TABLE_Y = 5.02f;
    public const float CUE_Y = 80f;
    public const float GLOVE_Y = 90f;

    public const int GUIDE_LEVEL_ID = -1;
    public const int START_COIN_COUNT = 5000;
    public const int TURNTABLE_CROWN_COST = 5;

    /// <summary>The versus-mode notice is offered only while the highest passed level is below this one.</summary>
    public const int PVP_REACH_LEVEL = 10;

    // The groups of settings that a developer can reload.
    public const string SETTING_TAG_AUDIO = "audio";
    public const string SETTING_TAG_UI = "ui";
    public const string SETTING_TAG_PHYSIC = "physic";
    public const string SETTING_TAG_Graphic = "graphic";

    // What a rigid body is, for the collision handling.
    public const int ContactLayer_Ball = 1;
    public const int ContactLayer_Table = 2;
    public const int ContactLayer_Wall = 4;
    public const int ContactLayer_Pocket = 8;

    // Masks of scene layers.
    public const int LAYER_BALL = 1 << 8;
    public const int LAYER_BALL_SENSOR = 1 << 9;
    public const int LAYER_TABLE = 1 << 10;
    public const int LAYER_SURFACE = 1 << 12;
    public const int LAYER_POCKET = 1 << 15;
    public const int LAYER_POCKETZone = 1 << 17;
    public const int LAYER_GUIDE_FREEBALL = 1 << 23;

    // The build switches, all off. As constants they would make the code they guard unreachable, which is a warning.
    public static readonly bool IS_COIN_SYSTEM_OPERATION;
    public static readonly bool IS_COIN_FLY_OPERATION;
    public static readonly bool IS_COIN_BAR_OPERATION;
    public static readonly bool IS_COIN_IDLE_OPERATION;
    public static readonly bool IS_SHOP_SYSTEM_OPERATION;
    public static readonly bool IS_TURNTABLE_SYSTEM_OPERATION;
    public static readonly bool IS_PROP_SYSTEM_OPERATION;
}
