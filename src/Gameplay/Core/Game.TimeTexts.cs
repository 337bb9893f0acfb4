namespace Vorrelin.Gameplay;

public sealed partial class Game
{
    /// <summary>"1:05.40". Hundredths are cut off, never rounded up.</summary>
    public static string FormattedTime(float time) => $"{Minutes(time)}:{Seconds(time):00}.{Hundredths(time):00}";

    /// <summary>"1 05 40".</summary>
    public static string FormattedTime2(float time) => $"{Minutes(time)} {Seconds(time):00} {Hundredths(time):00}";

    /// <summary>"1:5:07.50": the minutes get no leading zero.</summary>
    public static string FormattedTimeHours(float time) =>
        $"{Minutes(time) / 60}:{Minutes(time) % 60}:{Seconds(time):00}.{Hundredths(time):00}";

    static int Minutes(float time) => (int)MathF.Floor(time / 60);

    static int Seconds(float time) => (int)MathF.Floor(time % 60);

    static int Hundredths(float time) => (int)MathF.Floor(time * 100 % 100);
}
