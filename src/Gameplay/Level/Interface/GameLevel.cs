namespace Vorrelin.Gameplay;

/// <summary>The time texts of a level.</summary>
public sealed class GameLevel : Component
{
    const float TenMinutes = 600;

    /// <summary>The timer has room for one digit of minutes, and stops at the most that it can show.</summary>
    public static string FormattedTime(float time) => time >= TenMinutes ? "9:59.99" : Game.FormattedTime(time);

    public static string FormattedTime2(float time) => Game.FormattedTime2(time);

    public static string FormattedTimeHours(float time) => Game.FormattedTimeHours(time);
}
