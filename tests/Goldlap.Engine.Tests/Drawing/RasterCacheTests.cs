using Goldlap.Engine.Drawing;
using SkiaSharp;

namespace Goldlap.Engine.Tests.Drawing;

public sealed class RasterCacheTests
{
    private static readonly Vector2 Small = new(64);
    private static readonly Vector2 Large = new(400);

    [Fact]
    public void TheBoardsImagesWaitOutAGameWhileAShutPanelsAndTheLargeOnesAreLetGo()
    {
        using var cache = new RasterCache();
        var board = Art.Painted("board-car", Small, static canvas => canvas.Clear(SKColors.Red));
        var panel = Art.Painted("panel-icon", Small, static canvas => canvas.Clear(SKColors.Blue));
        var ground = Art.Painted("ground", Large, static canvas => canvas.Clear(SKColors.Green));
        var (boardImage, panelImage, groundImage) = (cache.ImageOf(board, Small), cache.ImageOf(panel, Small), cache.ImageOf(ground, Large));

        // The board, a loading screen, a game, a loading screen, the board again: each is drawn once it is entered.
        void Enter(params Art[] drawn)
        {
            cache.ChangeScene();
            foreach (var art in drawn)
            {
                _ = cache.ImageOf(art, art == ground ? Large : Small);
            }

            cache.ForgetUnseen();
        }

        Enter();
        Assert.NotSame(groundImage, cache.ImageOf(ground, Large));
        Enter();
        Enter();
        Enter(board);

        // Not Assert.Same: on a failure it would describe a disposed image, which crashes the run instead.
        Assert.True(ReferenceEquals(boardImage, cache.ImageOf(board, Small)), "the board's picture was painted again");
        Assert.Equal(IntPtr.Zero, panelImage.Handle);
        Assert.NotSame(panelImage, cache.ImageOf(panel, Small));
    }
}
