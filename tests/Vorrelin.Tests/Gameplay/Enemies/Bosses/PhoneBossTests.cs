/*
 * Checks the phone boss by setting its fields and calling its attacks directly, so that one volley
 * can be studied without waiting for the fight to reach it. Fighting opens the level and hands
 * over the boss; the tests then read the marks, badges and delete bubbles from the scene. Waits
 * are measured with RunUntil, which returns the seconds it ran, so consecutive waits add up.
 */
namespace Vorrelin.Tests;

public class PhoneBossTests
{
    /// <summary>
    /// Points are x, y pairs, so each row holds twice as many numbers as its amount. Neighbouring
    /// marks lie 4 units apart.
    /// </summary>
    [Theory]
    [InlineData(ArenaSides.LeftWall, 2, new[] { -8.68f, 0.5f, -8.68f, 4.5f })]
    [InlineData(ArenaSides.Floor, 3, new[] { 3, -5.26f, -1, -5.26f, -5, -5.26f })]
    [InlineData(ArenaSides.RightWall, 3, new[] { 6.73f, 6.5f, 6.73f, 2.5f, 6.73f, -1.5f })]
    [InlineData(ArenaSides.Ceiling, 2, new[] { -3, 10.22f, 1, 10.22f })]
    public void AVolleyLandsOnItsMarksAndIsGoneAfterElevenSeconds(int side, int amount, float[] points)
    {
        using var game = Fighting(out var boss);
        game.Heroine.teleporting = true;
        (boss.lookDir, boss.notifAmount) = (side, amount);
        boss.slam();
        game.Run(0.1f);
        var expected = points.Chunk(2).Select(point => new Vector3(point[0], point[1], 0)).ToList();
        Assert.Equal(expected,
            Scene.FindAll<VolleyMark>().Where(mark => mark.threat.Active).Select(mark => mark.Entity.Position));

        Assert.Equal(2.1, game.RunUntil(() => !boss.IsAiming), 0.06);
        game.Run(1.1f);
        Assert.Equal(expected, Scene.FindAll<phoneBossNotification>().Select(badge => badge.Entity.Position));
        // The 1.1 seconds already run plus 9.9 here make the eleven seconds, counted from the end
        // of aiming.
        Assert.Equal(9.9, game.RunUntil(() => Scene.Find<phoneBossNotification>() == null, atMost: 12), 0.1);
    }

    /// <summary>
    /// One character per volley: o where a delete bubble was added, a dot where none was. With
    /// amount 2 the third volley and all later ones here bring one; with amount 3 it is the third,
    /// sixth and tenth.
    /// </summary>
    [Theory]
    [InlineData(2, "..oooooooo")]
    [InlineData(3, "..o..o...o")]
    public void AMissedBubbleComesAgain(int amount, string volleys)
    {
        using var game = Fighting(out var boss);
        boss.notifAmount = amount;
        var seen = "";
        foreach (var _ in volleys)
        {
            var before = Scene.FindAll<phoneBossDelete>().Count;
            boss.shoot();
            seen += Scene.FindAll<phoneBossDelete>().Count > before ? 'o' : '.';
        }
        Assert.Equal(volleys, seen);
    }

    [Fact]
    public void TheCallsRingOneAtATimeForEver()
    {
        using var game = Fighting(out var boss);
        game.Heroine.teleporting = true;
        var sides = new List<int>();
        while (sides.Count < 8)
        {
            var call = Assert.Single(Scene.FindAll<CallButton>(), button => button.ringing.Active);
            // The entity and its rigid body both get the button's position, so that neither is
            // left at the old place.
            game.Heroine.rb.MoveTo(game.Heroine.Entity.Position = call.Entity.Position);
            game.RunUntil(() => boss.charge);
            sides.Add(boss.lookDir);
            // Waits for the charge to end; otherwise the next turn could read the same charge
            // again.
            game.RunUntil(() => !boss.charge);
            game.Run(0.1f);
        }
        Assert.Equal([1, 0, 2, 2, 1, 3, 1, 0], sides);
    }

    [Fact]
    public void OnePopCostsOneHealthHoweverManyComeBack()
    {
        using var game = Fighting(out var boss);
        for (var i = 0; i < 3; i++)
        {
            // The third volley is the first to bring a bubble, as the patterns above show, so that
            // one goes to the floor, where she can walk into it by holding A.
            boss.lookDir = i < 2 ? ArenaSides.Ceiling : ArenaSides.Floor;
            boss.shoot();
        }
        game.Run(1);
        game.Hold(KeyboardKey.A);
        game.RunUntil(() => boss.health < 2);
        game.Hold(KeyboardKey.A, false);
        game.Run(2);
        Assert.Equal((1, 3, 0), (boss.health, boss.notifAmount, boss.shootCount));
        Assert.Equal(5, game.Count(BossSounds.Hit));
        Assert.Empty(Scene.FindAll<phoneBossNotification>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABadgeKillsHerUnlessThePhoneIsBeatenFirst(bool beaten)
    {
        using var game = Fighting(out var boss);
        (boss.lookDir, boss.notifAmount) = (ArenaSides.Floor, 3);
        boss.shoot();
        if (beaten) boss.die();
        // Ends on either outcome, so the beaten case stops at the level clear instead of running
        // out of time.
        game.RunUntil(() => game.Heroine.dead || game.Heroine.levelClear);
        Assert.Equal(!beaten, game.Heroine.dead);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static Playtest Fighting(out PhoneBoss boss)
    {
        var game = new Playtest(scene: "Level80", layout: Layout.Hundred).Begin();
        game.Run(2.5f);
        boss = Scene.Get<PhoneBoss>();
        return game;
    }
}
