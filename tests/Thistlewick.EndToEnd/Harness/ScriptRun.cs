using System.Diagnostics;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// One of the repository's shell scripts (package.sh, say) run to its end for as long as it makes
/// progress (a build prints little for long stretches: it is alive while it talks or works). Its
/// builds keep no servers running afterwards: a build server left behind would hold the script's
/// output pipes open after the script has ended.
/// </summary>
public static class ScriptRun
{
    public static RunResult Run(string script, params string[] arguments)
    {
        var start = new ProcessStartInfo("bash");
        start.ArgumentList.Add(Path.Combine(Repository.Root, "scripts", script));
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["MSBUILDDISABLENODEREUSE"] = "1";
        start.Environment["DOTNET_CLI_USE_MSBUILD_SERVER"] = "0";
        start.Environment["UseSharedCompilation"] = "false";
        return WatchedProcess.RunToEnd(start);
    }
}
