/*
 * Builds one boulder per route, all hidden, and after three seconds makes two random tries each
 * second. Showing a boulder is what starts its fall, and it hides itself when done, which frees it
 * for another draw.
 */
namespace Goldlap.Game.Race.Hazards;

/// <summary>Shakes boulders loose. A try that draws one already on its way is lost.</summary>
public sealed class RockGenerator(IEnumerable<RockRoute> routes) : Node
{
    private const float FirstDelay = 3;
    private const float Period = 1;

    private readonly RockCollision[] _rock = [.. routes.Select(route => new RockCollision(route))];

    protected override void OnCreate() => Add(_rock.AsEnumerable());

    protected override void OnStart() => Run(Generate());

    private IEnumerator<Wait> Generate()
    {
        yield return FirstDelay;
        while (true)
        {
            GenerateRock();
            GenerateRock();
            yield return Period;
        }
    }

    private void GenerateRock()
    {
        // Should both tries of a second pick the same idle boulder, the first shows it and the
        // second finds it active.
        if (Luck.Pick(_rock) is { Active: false } rock)
        {
            rock.Show();
            Audio.Play("Rock");
        }
    }
}
