/*
 * Builds a command line option that turns text such as 540x960 into a width and a height, and
 * reports an error for other text.
 */
using System.CommandLine;

namespace Quorvel.Desktop;

/// <summary>The option "--size WxH".</summary>
public static class SizeOption
{
    private const int Least = 90, Most = 8192;

    public static Option<(int Width, int Height)?> Create(string description) => new("--size")
    {
        HelpName = "WxH",
        Description = description,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            // There must be exactly two parts, both in range: 540x960 passes, while 540, 540x960x2
            // and 80x960 go on to the error.
            if (result.Tokens[0].Value.Split('x') is [var first, var second] && Side(first) is { } width
                && Side(second) is { } height)
                return (width, height);

            result.AddError($"--size takes a width and a height from {Least} to {Most}, such as 540x960.");
            return null;
        },
    };

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= Least and <= Most ? side : null;
}
