using System.Collections;
using System.Reflection;
using Gloomreach.Content.Units;

namespace Gloomreach.Tests.Content;

/// <summary>
/// Around the hero the renderer fades what is marked so. A monster's warnings, shots, markers and blasts must reach him at
/// full strength; only what flies off a hit or a wreck may fade.
/// </summary>
public sealed class FadingContentTests : IDisposable
{
    /// <summary>The fields through which a hostile thing names its debris.</summary>
    private static readonly (Type Holder, string Field)[] DebrisFields =
    [
        (typeof(UnitHitFeedbackBehaviour), nameof(UnitHitFeedbackBehaviour.deathEffect)),
        (typeof(ProjectilePhysicsBehaviour), nameof(ProjectilePhysicsBehaviour.hitEffect)),
    ];

    private readonly Application application = new(platform: new HeadlessPlatform { HasDisplay = true });
    private readonly HashSet<Template> seen = [];
    private readonly List<(string Where, bool IsDebris, Drawable Drawable)> drawables = [];

    public void Dispose() => application.Dispose();

    [Fact]
    public void NoWarningOrShotOfAMonsterFadesAndItsDebrisDoes()
    {
        IEnumerable<Template> hostile =
        [
            .. MonsterTemplates.All.Concat(BossTemplates.All).Concat(CurseTemplates.All).Concat(TrapTemplates.All)
                .Select(unit => unit.template),
            .. MonsterShots.All.Values,
        ];
        foreach (Template template in hostile)
        {
            Walk(template, isDebris: false, template.Name);
        }

        Walk(ObstacleTemplates.DestroyEffect, isDebris: true, "splinters");

        List<string> faults =
        [
            .. drawables.Where(found => found.Drawable.FadesOverSilhouettes != found.IsDebris)
                .Select(found => $"{found.Where} {(found.IsDebris ? "does not fade" : "fades")}"),
        ];
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // The walk reaches a shot's sparks and the golem's aim line.
        Assert.Contains(drawables, found => found.IsDebris && found.Where.Contains(".hitEffect", StringComparison.Ordinal));
        Assert.Contains(drawables, found => found.Drawable is LineRenderer);
    }

    /// <summary>Notes every drawable that a template builds, and those of the templates that its components name.</summary>
    private void Walk(Template template, bool isDebris, string where)
    {
        if (!seen.Add(template))
        {
            return;
        }

        foreach (Component component in template.Build().SelfAndDescendants().SelectMany(node => node.Components))
        {
            string path = $"{where}: {component.Owner.Path} {component.GetType().Name}";
            if (component is Drawable drawable)
            {
                drawables.Add((path, isDebris, drawable));
            }

            foreach (FieldInfo field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                bool isDebrisField = DebrisFields.Contains((field.DeclaringType!, field.Name));
                foreach (Template named in TemplatesIn(field.GetValue(component)))
                {
                    Walk(named, isDebris || isDebrisField, $"{path}.{field.Name}");
                }
            }
        }
    }

    private static IEnumerable<Template> TemplatesIn(object? value) => value switch
    {
        Template template => [template],
        IDictionary dictionary => dictionary.Values.OfType<Template>(),
        IEnumerable list and not string => list.OfType<Template>(),
        _ => [],
    };
}
