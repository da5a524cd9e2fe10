using System.Text.RegularExpressions;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class SturdinessTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_battle_can_be_finished_after_random_input_and_a_restart(int seed) =>
        Monkey.Sit(Monkey.Sit(Monkey.StartFor(seed), seed, seconds: 60, thenFight: false), seed + 10, seconds: 60, thenFight: true);

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("wrong types")]
    [InlineData("negative")]
    [InlineData("huge")]
    public void The_game_reaches_a_battle_with_every_other_save_damaged(string damage)
    {
        var play = Playthrough.From(Saves.AtLevel(16), Battles.Typical(castle: 2)).Run(game => new Campaign(game, seed: 1).Play(levels: 1));
        var damaged = play.FileNames.Where(name => name.EndsWith("Storage.json") && name != "GameStorage.json").ToArray();
        foreach (var name in damaged)
        {
            var text = play.ReadFile(name);
            play.WithFile(name, damage switch
            {
                "empty" => "",
                "cut short" => text[..(text.Length / 2)],
                "wrong types" => Regex.Replace(text, @":-?[\d.]+", ":{\"a\":[]}"),
                "negative" => Regex.Replace(text, @"(?<=[:,\[])-?\d+(?=[,\]}])", "-7"),
                _ => Regex.Replace(text, @"(?<=[:,\[])-?\d+(?=[,\]}])", "99999"),
            });
        }

        var unreadable = damage is not ("negative" or "huge");
        (unreadable ? play.ExpectingError("Storage") : play).Run(game =>
        {
            game.FrameSeconds = 1f / 20;
            Assert.Equal(17, Services.Game.Level);
            new Campaign(game, seed: 2).Play(levels: 1);
        });
        Assert.Equal(unreadable, play.FileNames.Any(name => name.StartsWith("InventoryStorage") && name != "InventoryStorage.json"));
    }
}
