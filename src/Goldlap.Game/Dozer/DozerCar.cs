/*
 * Init dresses a pooled car anew after each spawn, with one scale for picture and body that makes
 * the body CarLength long.
 */
namespace Goldlap.Game.Dozer;

/// <summary>A car to be won.</summary>
public sealed class DozerCar : DozerPiece
{
    public int Num { get; private set; }

    public void Init(int num)
    {
        var model = Data.car[num];
        var scale = DozerDesign.Values.CarLength / model.colliderSize.X;
        (Num, Picture.Art, Picture.Size) = (num, model.image, model.image.Size / Art.PerWorldUnit * scale);
        Resize(model.colliderSize * scale);
    }
}
