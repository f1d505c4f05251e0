/*
 * Finds the shot sets by reflection, runs each in a studio of its own and adds up their pictures
 * and errors. The sets share one hidden window and one renderer, and the totals decide the exit
 * code.
 */
using Gloomreach.Desktop.Rendering;
using Gloomreach.Desktop.Windowing;

namespace Gloomreach.Playtest.Shots;

/// <summary><c>shots DIR [SET[/PICTURE]]</c>: saves the pictures whose set and name contain the filter's two halves.</summary>
public static class ShotsCommand
{
    public static int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
        {
            Console.Error.WriteLine("usage: shots DIR [SET[/PICTURE]]");
            return 2;
        }

        // The added slash ensures a second half: "toolkit" gives "toolkit" and an empty string,
        // which every picture name contains.
        string[] filter = $"{arguments.ElementAtOrDefault(1)}/".Split('/');
        string folder = Directory.CreateDirectory(arguments[0]).FullName;
        using var window = GameWindow.OpenHidden();
        using var renderer = new FrameRenderer();
        int shots = 0;
        int errors = 0;
        foreach (Type type in FindSets(filter[0]))
        {
            var studio = new Studio(renderer, Path.Combine(folder, NameOf(type).ToLowerInvariant()), filter[1]);
            studio.Run((IShotSet)Activator.CreateInstance(type)!);
            shots += studio.ShotCount;
            errors += studio.ErrorCount;
        }

        Console.WriteLine($"shots {shots} errors {errors}");
        // A filter that matches nothing also fails, so a mistyped name does not pass as success;
        // wrong usage returns 2 instead.
        return errors == 0 && shots > 0 ? 0 : 1;
    }

    /// <summary>
    /// Sorting by name keeps the order of the output the same from run to run.
    /// </summary>
    private static IEnumerable<Type> FindSets(string filter) => typeof(IShotSet).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotSet)))
        .Where(type => NameOf(type).Contains(filter, StringComparison.OrdinalIgnoreCase))
        .OrderBy(NameOf, StringComparer.Ordinal);

    private static string NameOf(Type set) => set.Name.Replace("Shots", "", StringComparison.Ordinal);
}
