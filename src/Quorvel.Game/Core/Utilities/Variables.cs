namespace Quorvel.Game.Core;

/// <summary>Constants that several features share.</summary>
public static class Variables
{
    public const string PREF_KEY_LOAD_TIME_START = "PRF_LoadTime_Start";
    public const string PREF_KEY_LOAD_TIME_END = "PRF_LoadTime_End";

    /// <summary>What a one-time flag in the store holds once it is set.</summary>
    public const int FLAG_SET = 2710;

    /// <summary>A level that nobody reaches, or a count or a wait that never runs out.</summary>
    public const int NEVER = 27102000;

    public const string TAG_PLAYER = "Player";
    public const string TAG_KEY = "Key";
    public const string TAG_MINION = "Minion";

    public const string TIME_FORMAT = "HH:mm:ss";
    public const string TO_STRING_FLOAT_INT_FORMAT = "0";
    public const string TO_STRING_FLOAT_ONE_DIGIT = "0.0";

    public const double TIME_SPACE_SECOND = 1;
    public const double TIME_SPACE_MINUTE = 60;
    public const double TIME_SPACE_5_MINUTE = 300;
    public const double TIME_SPACE_HALF_HOUR = 1800;
    public const double TIME_SPACE_HOUR = 3600;
    public const double TIME_SPACE_HALF_DAY = 43200;
    public const double TIME_SPACE_DAY = 86400;
    public const double TIME_SPACE_WEEK = 604800;
    public const double TIME_SPIN_THRESHOLD = 14400;

    public const string LEVEL = "Level ";
    public const string MAX = "Max";
    public const string SLASH = "/";
    public const string PRE_ICON = "<sprite=0> ";
    public const string MAX_LEVEL = "Max Level";
    public const string VND = " VND";

    public const int LAYER_MASK_DRAWABLE = 128;

    // The names of material values.
    public const string FLOAT = "_Float";
    public const string GRAY_PER = "_Gray_Per";
    public const string GLOBAL_RAINBOW_PER = "_Global_Rainbow_Per";
    public const string MAIN_TEX = "_MainTex";

    /// <summary>What saved "seconds since the root date" count from.</summary>
    public static readonly DateTime rootDate = new(2020, 1, 1);

    /// <summary>The date that stands for "never" in saved records.</summary>
    public static readonly DateTime neverDate = new(2022, 1, 1);
}
