using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class GeldarTests
{
    [Fact]
    public void Probe()
    {
        var (game, boss) = Fight(20);
        game.Hero.UnDead = true;
        for (var s = 1; s <= 3; s++)
        {
            var log = new List<string>();
            for (var i = 0; i < 40; i++)
            {
                game.Run(0.25f);
                log.Add($"{boss.stage}:{boss.Doing?.Name ?? (boss.cooldown ? "cd" : "-")}:{boss.Node.X - game.Hero.Node.X:0}:{boss.Node.Y:0.0}:{game.Hero.HS.health:0}");
            }

            Console.WriteLine(string.Join(" ", log));
            boss.enStats.health = 0;
            game.Run(0.1f);
            Console.WriteLine($"collapsed {boss.IsCollapsed} solid {boss.Node.Get<Collider>().Solid}");
            Assert.True(game.RunUntil(() => boss.oneDead || (boss.stage == s + 1 && boss.cooldown), seconds: 5), $"stage {s}");
        }

        Assert.True(boss.oneDead);
    }

    private static (Rehearsal Game, GeldarCont Boss) Fight(float heroFromBoss, string gear = "")
    {
        var game = new Rehearsal { Room = "crypt", Gear = gear, Store = { [Keys.MainHealth] = 1000, [Keys.MainStamina] = 1000 } }.Start();
        var boss = game.Find<GeldarCont>();
        game.Run(0.1f);
        boss.AGR();
        Assert.True(game.RunUntil(() => boss.IsFighting, seconds: 4));
        game.Hero.Node.Teleport(boss.Node.Position + new Vector3(heroFromBoss, 0, 0));
        game.Hero.HS.health = game.Hero.HS.maxHealth;
        return (game, boss);
    }
}
