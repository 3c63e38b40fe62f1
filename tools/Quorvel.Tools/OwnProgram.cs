using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>The tools themselves, for the verbs that start a copy and read what it prints.</summary>
internal static class OwnProgram
{
    public static ProcessStartInfo StartInfo(string arguments) =>
        new(Path.Combine(AppContext.BaseDirectory, typeof(OwnProgram).Assembly.GetName().Name!), arguments)
        {
            RedirectStandardOutput = true,
        };
}
