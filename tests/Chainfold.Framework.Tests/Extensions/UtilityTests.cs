/*
 * Checks assorted helpers for texts, rectangles, scrolling, shuffling and stored dictionaries;
 * each test stands alone and compares with values worked out by hand.
 */
using CustomUtilities;
using ExtensionMethods;
using ProjectCore.LanguageExtensions;

namespace Chainfold.Framework.Tests.Extensions;

public class UtilityTests : EngineTest
{
    [Fact]
    public void TextsConvertLeniently()
    {
        // Fractions are cut off, and a text that is no number, or null, gives 0.
        Assert.Equal([12, -3, 0, 0], new[] { "12.9", "-3", "-", null }.Select(Utilities.ToInt));
        Assert.Equal([true, true, false], new[] { "true", "1", "yes" }.Select(Utilities.ToBool));
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the hour is left out.
        Assert.Equal("02:05", Utilities.TimeFromSeconds(3725));
    }

    [Fact]
    public void ARectangleIsResizedPlacedAndReanchoredWithoutDrifting()
    {
        var parent = SceneObject.Create("Parent").Sized(400, 200);
        var child = parent.Child("Child").Stretched();
        child.Pivot = new Vector2(0.25f, 1);
        child.SetSize(new Vector2(100, 50));
        child.SetBottomRightPosition(new Vector2(200, -100));
        child.AnchorToCorners();

        // The child now fills x 300 to 400 of 400 and the lowest 50 of 200 in its parent, hence
        // 0.75 to 1 and 0 to 0.25.
        Assert.Equal((new Vector2(0.75f, 0), new Vector2(1, 0.25f)), (child.AnchorMin, child.AnchorMax));
        Assert.Equal(new Vector2(100, 50), child.Size);
    }

    [Fact]
    public void ASnapOffsetCountsTwiceOnTheAxisThatDoesNotScroll()
    {
        var viewport = SceneObject.Create("Viewport");
        var scroller = viewport.Add(new ScrollView { Content = viewport.Child("Content") });
        scroller.SnapTo(scroller.Content.Child("Item").FromCenter(70, 500), offsetX: 10, offsetY: 20);
        // Across, the item's 70 is ignored and the offset of 10 counts twice, giving 20. Along the
        // scroll, 500 and 20 make 520.
        Assert.Equal(new Vector2(20, 520), scroller.Content.AnchoredPosition);
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        HashSet<string> orders = [];
        // With an even shuffle, the chance that 100 rounds miss one of the six orders is below one
        // in ten million.
        for (int i = 0; i < 100; i++)
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Fact]
    public void ASerializedDictionaryIsStoredAsTwoLists()
    {
        var read = JsonData.Read<SerializedDictionary<int, string>>("""{"keyData":[1,2,1,9],"valueData":["a","b","c"]}""");
        // The repeated key 1 keeps its place and takes the later value "c"; key 9 has no value to
        // go with it and is dropped.
        Assert.Equal("""{"keyData":[1,2],"valueData":["c","b"]}""", JsonData.Write(read));
    }
}
