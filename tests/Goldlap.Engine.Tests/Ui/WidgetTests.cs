/*
 * Lays out, draws and clicks widgets on a stage whose interface is 1080 by 1920 units with y
 * running down. A widget without an anchor sits in the middle, at (540, 960), and the click points
 * follow from that. Widgets need a frame after they are added to get their places, so the tests
 * run one before they send input or draw.
 */
using Goldlap.Engine.Input;
using Goldlap.Engine.Physics;
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Text;
using Goldlap.Engine.Ui;
using SkiaSharp;

namespace Goldlap.Engine.Tests.Ui;

public sealed class WidgetTests : TestStage
{
    private static readonly TextStyle Style = new(40, SKColors.White);

    [Fact]
    public void ARowGivesWhatIsLeftToGrowingChildrenAndClosesUpAroundHiddenOnes()
    {
        var (first, grower) = (new Widget().Sized(100, 50), new Widget().Tall(20).Grow());
        Scene.Ui.Add(new Row(10) { first, grower, new Widget().Sized(200, 80) }.Padded(20).Anchored(Anchor.BottomEdge));
        Advance(FrameSeconds);
        // The row is 1080 wide: 40 of padding, two gaps of 10 and the 300 of the other two
        // children leave 720. The centre is then 20 + 100 + 10 + 360 = 490.
        Assert.Equal((new Vector2(720, 20), new Vector2(490, 1860)), (grower.Size, grower.WorldPosition));

        first.Hide();
        Advance(FrameSeconds);
        // One gap goes with the hidden child: 1080 - 40 - 10 - 200.
        Assert.Equal(830, grower.Size.X);
    }

    [Theory]
    [InlineData("A sentence that is far too long for so small a box as this one", false)]
    [InlineData("Geschwindigkeitsbegrenzungsschild und noch ein paar Wörter", true)]
    [InlineData("자동차를 합쳐서 더 빠른 자동차를 만들고 트랙으로 보내세요", true)]
    [InlineData("ادمج السيارات لتحصل على سيارة أسرع ثم أرسلها إلى الحلبة", true)]
    public void TextIsDrawnInsideItsBox(string text, bool wraps)
    {
        Scene.Ui.Add(new Label(Style, text) { Wraps = wraps }.Sized(300, 100));
        Advance(FrameSeconds);

        using var picture = Draw();
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black).Select(pixel => pixel.Index).ToArray();

        Assert.NotEmpty(inked);
        // The bitmap is at half scale, so the box reaches 75 by 25 pixels from the middle, with
        // two to spare.
        Assert.All(inked, index => Assert.True(Math.Abs((index % 540) - 270) <= 77 && Math.Abs((index / 540) - 480) <= 27));
    }

    [Fact]
    public void AClickWithinOneFrameCountsAndDoesNotReachTheWorldBehind()
    {
        var (button, body) = (Scene.Ui.Add(new Pressable().Sized(200, 200)), Scene.World.Add(new Body(Shape.Box(6, 6))));
        List<string> calls = [];
        button.Clicked += () => calls.Add("button");
        body.Pressed += () => calls.Add("body");
        Advance(FrameSeconds);

        Click(new Vector2(540, 960));
        // Below the button, which ends at 1060, so the body behind gets it. The last click finds
        // the disabled button still in the way and reaches neither.
        Click(new Vector2(540, 1200));
        button.Interactable = false;
        Click(new Vector2(540, 960));

        Assert.Equal(["button", "body"], calls);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingTheRowAndClippedRowsCannotBeHit()
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 30).Select(_ => new Pressable().Tall(100)).ToList();
        rows.ForEach(row => row.Clicked += () => clicks++);
        var list = Scene.Ui.Add(new ScrollView(new Column(0) { rows }).Sized(500, 500));
        Advance(FrameSeconds);

        Input.PointerDown(new Vector2(540, 1100));
        for (var y = 1100; y >= 900; y -= 25)
        {
            Advance(FrameSeconds);
            Input.PointerMoved(new Vector2(540, y));
        }

        Input.PointerUp(new Vector2(540, 900));
        Advance(3);
        // The view ends at 1210, so this point lies over a row that is clipped away.
        Click(new Vector2(540, 1400));
        Assert.Equal(0, clicks);
        // The pointer moved only 200, so at least 300 means the list glided on.
        Assert.InRange(list.Offset, 300, 1000);

        Input.PointerMoved(new Vector2(540, 960));
        Input.Wheel(-100);
        Advance(1);
        // 30 rows of 100 less the view's 500 is the furthest it scrolls.
        Assert.Equal(2500, list.Offset);
    }

    [Fact]
    public void AClickAfterAFlickDoesNotSetTheListGliding()
    {
        var list = Scene.Ui.Add(new ScrollView(new Widget().Tall(3000)).Sized(500, 500));
        Advance(FrameSeconds);
        Input.PointerDown(new Vector2(540, 1100));
        Advance(0.1f);
        Input.PointerMoved(new Vector2(540, 1000));
        Input.PointerUp(new Vector2(540, 1000));
        Advance(3);
        var resting = list.Offset;

        // A press and release without movement; speed left from the flick must not carry over.
        Click(new Vector2(540, 960));
        Advance(1);

        Assert.Equal(resting, list.Offset);
    }

    [Fact]
    public void ATextInputTakesTypingCompositionAndPasteAndKeepsTheKeysToItself()
    {
        var input = Scene.Ui.Add(new TextInput(Style, new Label(Style, "code")) { MaxLength = 6 }.Sized(400, 80));
        Advance(FrameSeconds);
        Click(new Vector2(540, 960));
        ClipboardText = "1\n2345";

        Input.TextComposing("ㅊ");
        Input.TextTyped("차😀");
        Input.KeyDown(Key.Backspace);
        Input.KeyDown(Key.Home);
        Input.TextTyped("ab");
        Input.KeyDown(Key.Paste);
        Advance(FrameSeconds);

        // Backspace takes the whole emoji, the paste loses its line break, and of 12345 only three
        // characters fit into the 6.
        Assert.Equal(("ab123차", false), (input.Text, Stage.Input.AnyKeyWentDown));
    }
}
