/*
 * Checks that images look the same from a shared page as on their own. The first test compares
 * whole pictures of a stage, drawn before and after a run of frames. The second drives an atlas
 * directly, in batches, and follows the page's height and each image's place.
 */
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
            // 37 and 360 have no common factor, so all 80 hues differ.
            var colour = SKColor.FromHsv(i * 37 % 360, 90, 90);
            var art = Art.Painted($"square-{i}", new Vector2(320), canvas => canvas.Clear(colour));
            Scene.World.Add(new Sprite(art).At(((i % Columns) - 4) * 0.75f, (i / Columns) - 5));
        }

        using var alone = Draw();
        // The pictures in between are thrown away: they only give the sprites time to move to a
        // page before the 33rd is compared with the first.
        for (var frame = 0; frame < 31; frame++)
        {
            Draw().Dispose();
        }

        using var shared = Draw();
        Assert.True(alone.Bytes.SequenceEqual(shared.Bytes));
    }

    [Fact]
    public void ThePageGrowsAsItFillsAndWhatWasOnItKeepsItsPlaceAndItsPixels()
    {
        const int Side = 100;
        using var atlas = new Atlas();
        var images = Enumerable.Range(0, 60)
            .Select(i => Rasteriser.Paint(Side, Side, SKColor.FromHsv(i * 37 % 360, 90, 90), static (canvas, colour) => canvas.Clear(colour)))
            .ToArray();
        try
        {
            SKRect Place(SKImage image) => atlas.PlaceOf(image) ?? throw new InvalidOperationException("not on the page");
            var heights = new List<int>();
            var first = new Dictionary<SKImage, SKRect>();
            foreach (var batch in images.Chunk(9))
            {
                foreach (var image in batch)
                {
                    // The answer is ignored because an image may have no place until Update has
                    // run. Place, which throws without one, is only called after that.
                    _ = atlas.PlaceOf(image);
                }

                atlas.Update(gpu: null);
                heights.Add(atlas.Page!.Height);
                foreach (var image in batch)
                {
                    first[image] = Place(image);
                }
            }

            // The page doubles only when its rows need it, from a quarter of a square to a square, and nothing moves.
            Assert.Equal([256, 512, 1024], heights.Distinct());
            Assert.Equal(heights.Order(), heights);
            // The lowest image ends below 512, so the last doubling was really needed.
            Assert.InRange(images.Max(image => Place(image).Bottom), 512, 1024);
            Assert.All(images, image => Assert.Equal(first[image], Place(image)));
            using var page = SKBitmap.FromImage(atlas.Page);
            foreach (var image in images)
            {
                using var alone = SKBitmap.FromImage(image);
                var place = Place(image);
                // Each image is a single colour, so its centre pixel is enough to recognise it.
                Assert.Equal(alone.GetPixel(Side / 2, Side / 2), page.GetPixel((int)place.MidX, (int)place.MidY));
            }
        }
        finally
        {
            foreach (var image in images)
            {
                image.Dispose();
            }
        }
    }
}
