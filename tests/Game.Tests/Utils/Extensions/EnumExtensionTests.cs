/*
 * Pins down the enum helpers: parsing text with a fallback, reading attributes from enum values,
 * and looking up the names, worlds and levels of scenes. The tests call static methods and keep no
 * state between them. The catalogue test goes through every SceneType, so adding a scene can
 * change its result.
 */
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Tests.Utils.Extensions;

public sealed class EnumExtensionTests
{
    /// <summary>
    /// Easy is the fallback in each row, so an Easy result means the text was refused. "3" and "0"
    /// are defined numbers and pass, "99" and "-1" are not. Plain Enum.TryParse would also accept
    /// undefined numbers, surrounding spaces and comma lists.
    /// </summary>
    [Theory]
    [InlineData("Hard", Difficulty.Hard)]
    [InlineData("hard", Difficulty.Easy)]
    [InlineData("3", Difficulty.Hard)]
    [InlineData("0", Difficulty.Ghost)]
    [InlineData("99", Difficulty.Easy)]
    [InlineData("-1", Difficulty.Easy)]
    [InlineData(" Hard", Difficulty.Easy)]
    [InlineData("Hard, Ghost", Difficulty.Easy)]
    [InlineData("3.0", Difficulty.Easy)]
    [InlineData("", Difficulty.Easy)]
    [InlineData(null, Difficulty.Easy)]
    public void ParseOrDefault_TakesExactNamesAndDefinedNumbersOnly(string? text, Difficulty expected)
    {
        Assert.Equal(expected, EnumExtension.ParseOrDefault(text, Difficulty.Easy));
    }

    [Fact]
    public void Attributes_AreFoundOnTheirValue_AndAMissingOneNamesValueAndKind()
    {
        Assert.True(SceneType.Cemetery.TryGetAttribute<SceneDreamAttribute>(out var dream));
        Assert.Equal("CemeteryLightRed", dream.Name);
        Assert.False(SceneType.Town1.TryGetAttribute<SceneDreamAttribute>(out _));

        // The throwing form is for callers that need the attribute; TryGetAttribute above answers
        // false for the same situation.
        var error = Assert.Throws<InvalidOperationException>(() => SceneType.Menu.GetAttribute<SceneWorldAttribute>());
        Assert.Equal("Menu doesn't have SceneWorldAttribute attribute", error.Message);
    }

    [Fact]
    public void SceneCatalogue_NamesWorldsAndLevels()
    {
        Assert.Equal("Hospital 0 Floor", SceneType.Hospital0.GetSceneName());
        Assert.Equal("SewereReal", SceneType.SewerReal.GetSceneName());
        Assert.Equal("PrologueLightReal", SceneType.Prologue.GetSceneOfWorld(WorldType.Real));
        Assert.Null(SceneType.Park.GetSceneDream());
        Assert.Equal(WorldType.Dream, SceneType.HospitalCorridors.GetSceneWorld());
        Assert.Equal(LevelType.Park, SceneType.FinalBattle.GetLevel());
        Assert.Equal(Enum.GetValues<LevelType>(), LevelExtension.GetAllLevels());

        // Every value has a main scene; exactly the developer and special scenes have no level.
        var withoutLevel = Enum.GetValues<SceneType>().Where(s => !s.TryGetLevel(out _)).ToArray();
        Assert.All(Enum.GetValues<SceneType>(), s => Assert.True(s.TryGetSceneName(out _)));
        // Enum.GetValues returns values sorted by number, so this list must keep that order. A new
        // scene without a level has to be added here.
        Assert.Equal([SceneType.Test, SceneType.Menu, SceneType.Loading, SceneType.Endings, SceneType.KitShowcase, SceneType.KitShowcaseRed], withoutLevel);
        Assert.Equal([SceneType.Test, SceneType.KitShowcase, SceneType.KitShowcaseRed], Enum.GetValues<SceneType>().Where(s => s.IsDeveloperScene()));
        Assert.Throws<InvalidOperationException>(() => SceneType.Test.GetLevel());
    }
}
