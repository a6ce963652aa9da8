/*
 * Checks that Terminal prints a repeated fault once, with its stack.
 */
using Goldlap.Desktop;

namespace Goldlap.Tests.Desktop;

public sealed class TerminalTests
{
    [Fact]
    public void AFaultThatComesEveryFrameIsPrintedOnceWithItsStack()
    {
        using var output = new StringWriter();
        var terminal = new Terminal(output, isVerbose: false);

        for (var frame = 0; frame < 3; frame++)
        {
            // Each pass throws a new exception with the same message and stack, so the terminal
            // cannot recognise the repeat by comparing object references.
            terminal.ReportFault(Record.Exception(BrokenStep)!);
        }

        Assert.Single(output.ToString().Split('\n'), line => line.Contains("Out of fuel"));
        Assert.Contains(nameof(BrokenStep), output.ToString());
    }

    private static void BrokenStep() => throw new InvalidOperationException("Out of fuel");
}
