/*
 * Runs one of two packaging commands, chosen by matching the whole argument list, so a wrong
 * number of arguments ends at the usage text. The exit code tells the calling script the outcome:
 * 0 for success, 1 for a failed run, 2 for wrong usage.
 */
using Thistlewick.Game.Content;
using Thistlewick.Packaging;

// scripts/package.sh runs this on the build machine: "icons DIR" and
// "notices DEPS_JSON NUGET_PACKAGES LICENCE_TEXTS DIR".
switch (args)
{
    case ["icons", string folder]:
        if (AppIcon.Find(StandardErrorDiagnostics.Instance) is not { } sprite)
        {
            Console.Error.WriteLine($"error: the sprite {SpriteNames.AppIcon} is missing from the game's art");
            return 1;
        }

        IconSet.Write(folder, sprite);
        return 0;
    case ["notices", string deps, string packages, string texts, string folder]:
        IReadOnlyList<string> problems = DependencyNotices.Write(deps, packages, texts, folder);
        // Problems are printed once the run is over, so notices for the other packages have
        // already been written when the exit code is 1.
        foreach (string problem in problems)
        {
            Console.Error.WriteLine($"error: {problem}");
        }

        return problems.Count == 0 ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: icons DIR | notices DEPS_JSON NUGET_PACKAGES LICENCE_TEXTS DIR");
        return 2;
}
