using Goldlap.Engine.Drawing;
using Goldlap.Engine.Scenes;
using SkiaSharp;

namespace Goldlap.Engine.Tests.Drawing;

public sealed class AtlasTests : TestStage
{
    [Fact]
    public void SpritesLookTheSameOnceTheyShareAPageAlsoWhenThereAreTooManyForIt()
    {
        const int Columns = 8;
        for (var i = 0; i < 80; i++)
        {
            var colour = SKColor.FromHsv(i * 37 % 360, 90, 90);
            var art = Art.Painted($"square-{i}", new Vector2(320), canvas => canvas.Clear(colour));
            Scene.World.Add(new Sprite(art).At(((i % Columns) - 4) * 0.75f, (i / Columns) - 5));
        }

        using var alone = Draw();
        for (var frame = 0; frame < 31; frame++)
        {
            Draw().Dispose();
        }

        using var shared = Draw();
        Assert.True(alone.Bytes.SequenceEqual(shared.Bytes));
    }
}
