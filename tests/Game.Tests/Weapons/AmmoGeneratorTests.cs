using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Objects.Controllers.Other;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Tests.Weapons;

// How a level's rounds of one kind are shared over its boxes.
public sealed class AmmoGeneratorTests
{
    [Theory]
    // rounds, boxes wanted, boxes in the level, difficulty → boxes filled, rounds each at first, rounds in all
    [InlineData(20, 5, 3, Difficulty.Normal, 3, 3, 20)]
    [InlineData(20, 5, 3, Difficulty.Easy, 3, 5, 28)] // two fifths more on the easy side: 28 / 3 / 2 = 4.67
    [InlineData(20, 5, 3, Difficulty.Ghost, 3, 5, 28)]
    [InlineData(20, 5, 3, Difficulty.Hard, 3, 3, 20)]
    [InlineData(11, 2, 4, Difficulty.Normal, 2, 3, 11)] // 11 / 2 / 2 = 2.75, not the 2 that whole-number division gives
    [InlineData(6, 2, 2, Difficulty.Normal, 2, 2, 6)] // 1.5 rounds to 2
    [InlineData(10, 2, 2, Difficulty.Normal, 2, 2, 10)] // 2.5 rounds to the even 2
    [InlineData(14, 2, 2, Difficulty.Normal, 2, 4, 14)] // 3.5 rounds to the even 4
    [InlineData(5, 1, 1, Difficulty.Ghost, 1, 4, 7)] // 7 / 2 = 3.5 rounds to 4
    [InlineData(2, 5, 5, Difficulty.Normal, 5, 1, 5)] // fewer rounds than boxes: each still gets one
    [InlineData(9, 3, 0, Difficulty.Normal, 0, 0, 0)]
    public void TheShareSpreadsHalfEvenlyRoundsHalvesToEvenAndNeverLeavesAChosenBoxEmpty(
        int rounds, int boxesWanted, int boxesInLevel, Difficulty difficulty, int boxes, int perBox, int total)
    {
        Assert.Equal(new AmmoShare(boxes, perBox, total), AmmoShare.For(rounds, boxesWanted, boxesInLevel, difficulty));
    }

    [Theory]
    [InlineData(20, Difficulty.Normal, 3, 20)]
    [InlineData(20, Difficulty.Easy, 5, 28)]
    [InlineData(2, Difficulty.Normal, 1, 3)]
    public void TheBoxesChosenHoldTheWholeBudgetWithTheEvenPartInEach(int rounds, Difficulty difficulty, int atLeast, int total)
    {
        using var host = new HeadlessHost();
        var boxes = new List<BulletItem>();
        for (var i = 0; i < 3; i++)
        {
            var box = new SceneObject("Box " + i).AddComponent<BulletItem>();
            box.info = WeaponItems.RevolverBullets;
            boxes.Add(box);
        }

        for (var seed = 0; seed < 20; seed++)
        {
            var chosen = AmmoGenerator.Distribute(boxes, 5, rounds, difficulty, new Random(seed));

            Assert.Equal(3, chosen.Distinct().Count());
            Assert.All(chosen, b => Assert.True(b.amount >= atLeast, b.Name + " holds " + b.amount));
            Assert.Equal(total, chosen.Sum(b => b.amount));
        }
    }
}
