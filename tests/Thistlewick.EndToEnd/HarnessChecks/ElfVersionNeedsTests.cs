/*
 * Checks ElfVersionNeeds against the version references that objdump -p prints. The first test
 * runs both over real programs and libraries and expects equal results, with ObjdumpReferences
 * starting objdump and parsing its text. The other tests need no objdump: one expects nothing from
 * a shell script, the other checks which version of a family counts as highest.
 */
using System.Diagnostics;
using Thistlewick.EndToEnd.Harness;
using Thistlewick.EndToEnd.Packaging;

namespace Thistlewick.EndToEnd.HarnessChecks;

/// <summary>The package tests' ELF reader against binutils' own reading of the same files.</summary>
public sealed class ElfVersionNeedsTests
{
    [ProgramFact("apt-get install binutils", "objdump")]
    public void The_reader_finds_the_same_needed_versions_as_objdump()
    {
        // This machine's programs and the 64-bit libraries the test's own packages carry (the
        // reader reads 64-bit files, as the Linux package holds only those).
        string libraries = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64");
        // Enumerating a missing folder throws, hence the check before it; programs this machine
        // lacks drop out at the File.Exists filter.
        string[] files = [.. new[] { "/bin/sh", "/usr/bin/tar", Environment.ProcessPath! }
            .Concat(Directory.Exists(libraries) ? Directory.EnumerateFiles(libraries, "*.so", SearchOption.AllDirectories) : [])
            .Where(File.Exists)];
        // With no files the loop below would pass without comparing anything.
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            Assert.Equal(ObjdumpReferences(file), ElfVersionNeeds.Read(file));
        }
    }

    [Fact]
    public void A_file_that_is_not_an_elf_needs_nothing()
    {
        string file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "#!/bin/sh\necho not a library\n");
            Assert.Empty(ElfVersionNeeds.Read(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// As text 2.4 sorts above 2.34, but by number 34 beats 4. The first row also expects
    /// GLIBCXX_3.4.29 to stay out of the GLIBC answer, though the names share a prefix.
    /// </summary>
    [Theory]
    [InlineData(new[] { "GLIBC_2.2.5", "GLIBC_2.34", "GLIBC_2.4", "GLIBCXX_3.4.29", "GCC_3.0" }, "GLIBC", "2.34")]
    [InlineData(new[] { "GLIBC_2.2.5", "GLIBCXX_3.4.9", "GLIBCXX_3.4.29", "CXXABI_1.3" }, "GLIBCXX", "3.4.29")]
    public void The_highest_version_is_compared_by_number_not_by_text(string[] needs, string family, string highest) =>
        Assert.Equal(Version.Parse(highest), ElfVersionNeeds.Highest(needs, family));

    // "Version References:" of objdump -p, one "required from libc.so.6:" block per library.
    private static IReadOnlyList<string> ObjdumpReferences(string file)
    {
        var start = new ProcessStartInfo("objdump") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-p");
        start.ArgumentList.Add(file);
        using Process process = Process.Start(start)!;
        var output = new ProcessOutput(process);
        process.WaitForExit();
        output.WaitForEnd();
        // Several libraries can require the same version name, so the set keeps one of each, in
        // ordinal order.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        bool inReferences = false;
        foreach (string line in output.Stdout.Split('\n'))
        {
            if (line.StartsWith("Version References:", StringComparison.Ordinal))
            {
                inReferences = true;
            }
            else if (inReferences && line.StartsWith("    0x", StringComparison.Ordinal))
            {
                // The name is the last column: "0x09691a75 0x00 02 GLIBC_2.2.5" gives GLIBC_2.2.5.
                names.Add(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1]);
            }
            else if (inReferences && line.Length > 0 && !line.StartsWith("  required from", StringComparison.Ordinal))
            {
                // Any other non-empty line ends the section; blank lines and the per-library
                // headers leave it open.
                inReferences = false;
            }
        }

        return [.. names];
    }
}
