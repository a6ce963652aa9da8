/*
 * Checks the spans that Markup.Parse makes of color and size tags, and that Escape keeps text from
 * being read as tags.
 */
using Goldlap.Engine.Text;
using SkiaSharp;

namespace Goldlap.Engine.Tests.Text;

public sealed class MarkupTests
{
    /// <summary>
    /// The inner span keeps the outer colour; hex 80 is alpha 128.
    /// </summary>
    [Fact]
    public void TagsNest() => Assert.Equal(
        [new("a"), new("b", new SKColor(255, 0, 0, 128)), new("c", new SKColor(255, 0, 0, 128), 20), new TextSpan("d")],
        Markup.Parse("a<color=#FF000080>b<size=20>c</size></color>d"));

    /// <summary>
    /// A known tag with a bad value or no opening vanishes, an unknown one stays as text.
    /// </summary>
    [Theory]
    [InlineData("<color=>12</color>", "12")]
    [InlineData("<color=#XYZ>a</color><size=-3>b", "ab")]
    [InlineData("</color></size>a", "a")]
    [InlineData("1 < 2 <b>", "1 < 2 <b>")]
    public void AMalformedTagLeavesPlainText(string text, string shown)
    {
        var spans = Markup.Parse(text);

        Assert.Equal(shown, string.Concat(spans.Select(span => span.Text)));
        Assert.All(spans, span => Assert.Equal(new TextSpan(span.Text), span));
    }

    [Fact]
    public void EscapedTextHasNoTags() => Assert.Null(Assert.Single(Markup.Parse(Markup.Escape("<size=300>Ann"))).Size);
}
