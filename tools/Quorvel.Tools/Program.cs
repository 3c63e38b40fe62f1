/*
 * Hands the command line to whichever verb it names.
 */
using System.CommandLine;
using Quorvel.Tools;

var tools = new RootCommand("Tools for working on Quorvel. Each boots the real game, and ends with a line of figures.")
{
    DriveVerb.Create(),
    GalleryVerb.Create(),
    LevelsVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
};
// The verb's result becomes the exit code; arguments that fail to parse give a nonzero one.
return tools.Parse(args).Invoke();
