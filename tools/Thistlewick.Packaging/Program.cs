using Thistlewick.Game.Content;
using Thistlewick.Packaging;

// scripts/package.sh runs this on the build machine: "icons DIR" and
// "notices DEPS_JSON NUGET_PACKAGES LICENCE_TEXTS DIR", "font-notice FONT LICENCE_TEXT FILE" and
// "apphost STARTER ASSEMBLY_PATH OUTPUT" (the Windows starter pointed at a game folder below it),
// "shown-characters FILE" (every character the game can show, as UTF-8 text, for the font subset).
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
        foreach (string problem in problems)
        {
            Console.Error.WriteLine($"error: {problem}");
        }

        return problems.Count == 0 ? 0 : 1;
    case ["font-notice", string font, string licenceText, string file]:
        if (FontNotice.Write(font, licenceText) is not { } notice)
        {
            Console.Error.WriteLine($"error: {font} names no copyright in its name table");
            return 1;
        }

        File.WriteAllText(file, notice);
        return 0;
    case ["shown-characters", string file]:
        File.WriteAllText(file, string.Concat(ShownCharacters.Of(ShownCharacters.GameAssemblies())));
        return 0;
    case ["apphost", string starter, string assemblyPath, string output]:
        if (AppHostRedirect.Rewrite(File.ReadAllBytes(starter), Path.GetFileNameWithoutExtension(starter) + ".dll", assemblyPath) is not { } rewritten)
        {
            Console.Error.WriteLine($"error: {starter} has no assembly path field to rewrite");
            return 1;
        }

        File.WriteAllBytes(output, rewritten);
        File.Delete(starter);
        return 0;
    default:
        Console.Error.WriteLine("usage: icons DIR | notices DEPS_JSON NUGET_PACKAGES LICENCE_TEXTS DIR | font-notice FONT LICENCE_TEXT FILE | shown-characters FILE | apphost STARTER ASSEMBLY_PATH OUTPUT");
        return 2;
}
