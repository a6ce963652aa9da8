using Goldlap.Game.Places;
using SkiaSharp;

namespace Goldlap.Game.Tests.Places;

public sealed class PlaceTests
{
    public static TheoryData<string> All => [.. Place.Names()];

    public static TheoryData<string> Rails =>
        [.. Place.Names().Where(name => name.StartsWith("rail-", StringComparison.Ordinal))];

    public static TheoryData<string> AboveTheBoard => [.. Rails, "element-lane"];

    [Theory]
    [MemberData(nameof(All))]
    public void NodesFormAClosedLoopWithoutJumpsOrKinks(string name)
    {
        var place = Place.Get(name);
        var nodes = place.Nodes;
        Vector2 Leg(int node) => nodes[(node + 1) % nodes.Count] - nodes[node % nodes.Count];

        var legs = Enumerable.Range(0, nodes.Count).ToList();
        Assert.InRange(legs.Sum(node => Leg(node).Length()) / place.Circuit.Length, 0.97f, 1.001f);
        Assert.All(legs, node =>
            Assert.True(Vector2.Dot(Leg(node), Leg(node + 1)) > 0, $"The road doubles back after node {node}."));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void WhereTheRoadCrossesItselfExactlyOneWayIsABridge(string name)
    {
        const int Neighbours = 4;
        var place = Place.Get(name);
        var count = place.Nodes.Count;
        bool IsRaised(int node) => place.Bridges.Any(bridge => bridge.Contains(node));

        var meetings =
            from a in Enumerable.Range(0, count)
            from b in Enumerable.Range(0, a)
            where Math.Min(a - b, count - (a - b)) > Neighbours
            where Vector2.Distance(place.Nodes[a], place.Nodes[b]) < place.Design.Road.Width / 2
            select (a, b);
        Assert.All(meetings, meeting => Assert.NotEqual(IsRaised(meeting.a), IsRaised(meeting.b)));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void ThePicturesPaintAndNoPropStandsInTheCarsWay(string name)
    {
        var place = Place.Get(name);
        using var picture = new SKBitmap((int)place.Preview.Size.X, (int)place.Preview.Size.Y);
        using var canvas = new SKCanvas(picture);
        canvas.DrawPicture(place.Preview.Picture);
        Assert.Equal(byte.MaxValue, picture.GetPixel(0, 0).Alpha);

        Assert.All(place.Design.Props, prop =>
        {
            var nearest = place.Circuit.At(place.Circuit.Locate(prop.At));
            Assert.True(
                Vector2.Distance(nearest, prop.At) > place.Design.Road.Width / 2, $"{prop.Art} at {prop.At} is on the road.");
        });
    }

    [Theory]
    [MemberData(nameof(AboveTheBoard))]
    public void LapsAreAlikeInLengthAndClearOfTheButtons(string name)
    {
        var place = Place.Get(name);
        var half = place.Design.Road.Width / 2;

        Assert.InRange(place.Circuit.Length, 14, 16);
        Assert.All(place.Lane(half).Concat(place.Lane(-half)), edge =>
        {
            Assert.InRange(edge.X, -2.5f, 2.5f);
            Assert.InRange(edge.Y, 0.55f, 4.2f);
        });
    }

    [Theory]
    [MemberData(nameof(Rails))]
    public void ACarStartingRightOfTheFinishLineIsOnTheRoadAndFacesItsFirstNode(string name)
    {
        var place = Place.Get(name);
        var start = place.Lines[0].Position + new Vector2(0.65f, 0);

        Assert.Equal(["finish", "second"], place.Lines.Select(line => line.Name));
        Assert.InRange(Vector2.Distance(start, place.Circuit.At(place.Circuit.Locate(start))), 0, 0.05f);
        Assert.True(place.Nodes[1].X > start.X);
    }

    [Fact]
    public void EachElementHasAZoneAndAFinishLineOnTheLane()
    {
        string[] elements = ["Fire", "Water", "Ground", "Electric"];
        var lane = Place.Get("element-lane");

        Assert.Equal(elements, lane.Lines.Select(line => line.Name));
        Assert.Equal(elements, lane.Zones.Select(zone => zone.Name));
        Assert.All(Enumerable.Range(0, lane.Nodes.Count), node =>
            Assert.True(lane.Zones.Count(zone => zone.Nodes.Contains(node)) <= 1));
    }
}
