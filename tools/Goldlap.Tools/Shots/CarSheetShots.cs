/*
 * Draws the picture of each car into a grid ten cells wide and keeps the sheet as one image.
 */
using SkiaSharp;

namespace Goldlap.Tools.Shots;

/// <summary>Every car in level order: the basic cars in five lines, then a line for each element.</summary>
public sealed class CarSheetShots : IShotScript
{
    private const int Columns = 10;

    private static readonly SKSizeI Cell = new(180, 120);

    public void Take(Studio studio)
    {
        using var game = studio.NewGame();
        Art[] cars = [.. Data.car.Concat(Data.typeCar.SelectMany(element => element.cars)).Select(row => row.image)];
        // Rounds the number of lines up: 50 cars give 49 / 10 + 1 = 5 lines, and 51 give 6.
        using var sheet =
            SKSurface.Create(new SKImageInfo(Columns * Cell.Width, ((cars.Length - 1) / Columns + 1) * Cell.Height));
        sheet.Canvas.Clear(Theme.Cream);
        foreach (var (index, car) in cars.Index())
        {
            // Half of the space left over on each axis, which centres the car in its cell.
            var margin = (new Vector2(Cell.Width, Cell.Height) - car.Size) / 2;
            sheet.Canvas.DrawPicture(car.Picture, (index % Columns * Cell.Width)
                + margin.X, (index / Columns * Cell.Height) + margin.Y);
        }

        using var picture = sheet.Snapshot();
        studio.Keep(picture, "cars");
    }
}
