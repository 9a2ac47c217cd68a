using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Goals;

namespace Vennarok.Skelvane.Content.Tests.Autoplay;

public sealed class RouteChoicesTests
{
    // The route's choices for an ending must be the one way to it, or --ending would play to another.
    [Fact]
    public void EveryEndingHasItsOwnChoicesAndTheyLeadBackToIt()
    {
        var seen = new HashSet<RouteChoices>();
        foreach (var ending in Enum.GetValues<EndingType>())
        {
            var choices = RouteChoices.For(ending);
            Assert.Equal(ending, choices.Ending);
            Assert.True(seen.Add(choices), $"{ending} shares its choices with another ending");
        }

        Assert.Equal(8, seen.Count);
        Assert.Equal(EndingType.Good, RouteChoices.Best.Ending);
        Assert.Equal(new RouteChoices(false, false, false), RouteChoices.For(EndingType.Bad4));
    }
}
