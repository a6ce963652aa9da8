/*
 * Paints one frame of a stage onto a canvas. Draw readies the raster cache and the shared painter,
 * then Compose flattens the world into a sorted list of entries and paints that list and the UI
 * trees from back to front. World visuals are drawn one by one, while a widget is drawn with its
 * subtree by DrawTree. The painter and the entry list live across frames, so each pass refills the
 * list and sets canvas, matrix and alpha anew.
 */
using System.Runtime.InteropServices;
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Ui;
using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>Draws a stage: the world in sorted order, the UI in tree order, the world's overlay layers, the lasting UI.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const float Invisible = 0.004f;

    /// <summary>How far a widget may draw outside its box, for shadows, badges and outlines.</summary>
    private const float Overhang = 160;

    private static readonly SKColor Bars = Colours.Rgb(0x14172B);
    /// <summary>
    /// Picture y points down and world y up, hence the minus: the picture point (PerWorldUnit,
    /// PerWorldUnit) becomes (1, -1) in the world.
    /// </summary>
    private static readonly Matrix3x2 PictureToWorld = Matrix3x2.CreateScale(1 / Art.PerWorldUnit, -1 / Art.PerWorldUnit);
    private static readonly Comparison<Entry> ByDrawOrder = static (a, b) => a.Key.CompareTo(b.Key);

    private readonly Painter _painter = new();
    private readonly List<Entry> _entries = [];
    private float _stepFraction;
    private bool _isNewScene;
    private Widget? _cover;

    public void Draw(Stage stage, SKCanvas canvas, SKRectI viewport, float stepFraction)
    {
        var scale = viewport.Height / Screen.Height;
        var gpu = canvas.Context as GRContext;
        if (scale != _painter.PixelScale || gpu != _painter.Rasters.Gpu)
        {
            // Rasters depend on the pixel scale and the graphics context, so a change of either
            // drops them, while Rasters.Gpu still names the old context.
            _painter.Rasters.ForgetAll();
        }

        if (gpu != _painter.Rasters.Gpu)
        {
            (_painter.Rasters.Gpu, _painter.Canvas) = (gpu, canvas);
            if (gpu is not null)
            {
                ShaderWarmUp.Run(_painter, gpu);
            }
        }

        _painter.Rasters.Atlas.Update(gpu);
        (_painter.Viewport, _painter.PixelScale, _stepFraction) = (viewport, scale, stepFraction);
        if (_isNewScene && gpu is not null)
        {
            // A dry run orders all of the scene's pictures, so that they are painted side by side instead of in turn.
            using var nowhere = new SKNoDrawCanvas(viewport.Right, viewport.Bottom);
            // This pass leaves the painter on the dry canvas; the Compose that follows puts the
            // real one back.
            Compose(stage, nowhere, viewport);
        }

        Compose(stage, canvas, viewport);
        if (_isNewScene)
        {
            _painter.Rasters.ForgetUnseen();
            _isNewScene = false;
        }
    }

    public void ChangeScene()
    {
        _painter.Rasters.ChangeScene();
        _isNewScene = true;
    }

    public void Dispose() => _painter.Dispose();

    private void Compose(Stage stage, SKCanvas canvas, SKRectI viewport)
    {
        var scene = stage.Scene;
        _painter.Canvas = canvas;
        // No clip is set here yet, so this colours the bars too; the second Clear stays inside the
        // viewport. In a 1920 by 1080 window the viewport is 608 wide, which leaves a bar of 656
        // pixels on either side.
        canvas.Clear(Bars);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        canvas.Clear(scene.Background);

        // The left factor applies first: at scale 0.5 with the viewport at (100, 0), screen point
        // (540, 960) lands on pixel (370, 480).
        var screen = Matrix3x2.CreateScale(_painter.PixelScale) * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top);
        var eye = (scene.Camera.DrawnMatrix(_stepFraction) * scene.Camera.Owner.WorldMatrix).Translation;
        var world = scene.Camera.ViewFrom(eye) * screen;
        _entries.Clear();
        Collect(scene.World, world, 1, 0, 0);
        // This sort is not stable; the Index in the key keeps entries of equal layer and order in
        // tree order.
        CollectionsMarshal.AsSpan(_entries).Sort(ByDrawOrder);

        FindCover(scene.Ui, scene.Ui.LocalMatrix * screen);
        DrawWorld(world, viewport, overlay: false);
        DrawUi(scene, screen, viewport);
        (_cover, _painter.Covered) = (null, SKRect.Empty);
        DrawWorld(world, viewport, overlay: true);
        DrawUi(stage.Lasting, screen, viewport);
        canvas.RestoreToCount(saved);
    }

    private static SKRect BoundsOf(Widget widget, Matrix3x2 matrix, float margin) =>
        Painter.BoundsOf(SKRect.Inflate(widget.Box, margin, margin), matrix);

    /// <summary>Looks for the widget that hides the most, among those that are upright, unclipped and not faded.</summary>
    private void FindCover(Node node, Matrix3x2 matrix)
    {
        // A failed test drops the whole subtree, since a parent's fade, clip or turn acts on its
        // children too.
        if (node is not Widget { Alpha: >= 1, ClipsChildren: false } widget || matrix is not { M12: 0, M21: 0 })
        {
            return;
        }

        var area = Painter.BoundsOf(widget.OpaqueArea, matrix);
        // Areas are in pixels and a tie keeps the earlier widget: 200 by 40 replaces 100 by 50. A
        // winner's children are not searched.
        if (area.Width * area.Height > _painter.Covered.Width * _painter.Covered.Height)
        {
            (_cover, _painter.Covered) = (widget, area);
            return;
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                FindCover(child, child.DrawnMatrix(_stepFraction) * matrix);
            }
        }
    }

    private void Collect(Node node, Matrix3x2 parent, float alpha, int layer, int order)
    {
        if (!node.Active || node.Alpha * alpha < Invisible)
        {
            return;
        }

        (layer, order, alpha) = (node.SortLayer ?? layer, node.SortOrder ?? order, alpha * node.Alpha);
        var matrix = node.DrawnMatrix(_stepFraction) * parent;
        if (node is Visual visual)
        {
            // Count rises with each entry, so a parent has a lower index than its children and
            // lies beneath them at equal layer and order.
            _entries.Add(new Entry((layer, order, _entries.Count), visual, PictureToWorld * matrix, alpha));
        }

        // A widget in the world is a little UI of its own, drawn whole at its place in the order.
        if (node is Widget widget)
        {
            widget.LayOutAsRoot(Vector2.Zero);
            return;
        }

        foreach (var child in node.ChildList)
        {
            Collect(child, matrix, alpha, layer, order);
        }
    }

    private void DrawWorld(Matrix3x2 world, SKRect visible, bool overlay)
    {
        (_painter.TreeMatrix, _painter.InWorld) = (world, true);
        foreach (var entry in _entries)
        {
            // Reads as (Layer >= OverlayLayer) != overlay, so each entry is drawn in just one of
            // the two passes.
            if (entry.Key.Layer >= Scene.OverlayLayer != overlay)
            {
                continue;
            }

            if (entry.Visual is Widget)
            {
                DrawTree(entry.Visual, entry.Matrix, entry.Alpha, visible);
            }
            else
            {
                DrawOne(entry.Visual, entry.Matrix, entry.Alpha);
            }
        }
    }

    private void DrawUi(Scene scene, Matrix3x2 screen, SKRect visible)
    {
        (_painter.TreeMatrix, _painter.InWorld) = (screen, false);
        DrawTree(scene.Ui, scene.Ui.LocalMatrix * screen, 1, visible);
    }

    private void DrawTree(Node node, Matrix3x2 matrix, float alpha, SKRect visible)
    {
        // What is drawn from here on lies over the cover, so Covered must be empty, even if the
        // cover itself is culled below.
        if (node == _cover)
        {
            _painter.Covered = SKRect.Empty;
        }

        var widget = node as Widget;
        // Skipping a widget skips its children as well, even one that reaches further out than
        // Overhang.
        if (alpha < Invisible || (widget is not null && !BoundsOf(widget, matrix, Overhang).IntersectsWith(visible)))
        {
            return;
        }

        if (node is Visual visual && node.GetType() != typeof(Widget))
        {
            DrawOne(visual, matrix, alpha);
        }

        var clips = widget?.ClipsChildren == true;
        if (clips)
        {
            // The rectangle is this call's own copy, so narrowing it affects the children alone.
            // The widget itself was drawn before the clip.
            visible.Intersect(BoundsOf(widget!, matrix, 0));
            _painter.Canvas.Save();
            _painter.Matrix = matrix;
            _painter.Canvas.ClipRect(widget!.Box);
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active || child is Widget { Lingers: true })
            {
                DrawTree(child, child.DrawnMatrix(_stepFraction) * matrix, alpha * child.Alpha, visible);
            }
        }

        if (clips)
        {
            _painter.Canvas.Restore();
        }
    }

    /// <summary>
    /// Sets matrix and alpha for each visual, because one may change them, as Trail does with the
    /// matrix. A fault goes to the host, and unless that throws, the next visual is drawn.
    /// </summary>
    private void DrawOne(Visual visual, Matrix3x2 matrix, float alpha)
    {
        (_painter.Matrix, _painter.Alpha) = (matrix, alpha);
        try
        {
            visual.Draw(_painter);
        }
        catch (Exception fault)
        {
            Stage.Current.Host.ReportFault(fault);
        }
    }

    private readonly record struct Entry((int Layer, int Order, int Index) Key, Visual Visual, Matrix3x2 Matrix, float Alpha);
}
