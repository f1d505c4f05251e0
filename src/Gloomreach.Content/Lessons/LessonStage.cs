using Gloomreach.Content.Layouts;

namespace Gloomreach.Content.Lessons;

/// <summary>The sequencer of the game scene, with a holder for each level of lessons.</summary>
public static class LessonStage
{
    /// <param name="layouts">The keeper of the layouts, none of them built yet.</param>
    public static SceneObject Build(SceneObject layouts)
    {
        var root = new SceneObject("Tutorial");
        SceneObject first = AddHolder(root, nameof(FirstLessons));
        SceneObject second = AddHolder(root, nameof(SecondLessons));
        SceneObject merchant = AddHolder(root, nameof(MerchantLessons));
        root.Add(new TutorialEventsManager { tutorialEventsVariations = [first, second, merchant] });

        FirstLessons.AddTo(first);

        // These lessons point at their layout's merchant, portal and barrels, so they are built with it. After a defeat in the first
        // lessons they come up in the first layout instead, which holds the lesson of the first item only.
        if (layouts.FindChild(MerchantsRest.Plan.Name) is { } rest)
        {
            rest.Get<DeferredLayout>().build += layout => MerchantLessons.AddTo(merchant, layout);
        }

        if (layouts.FindChild(OuterKeep.Plan.Name) is { } keep)
        {
            keep.Get<DeferredLayout>().build += layout => SecondLessons.AddTo(second, layout);
        }

        if (layouts.FindChild(MossyRuins.Plan.Name) is { } ruins)
        {
            ruins.Get<DeferredLayout>().build += _ => SecondLessons.AddRetakeTo(second);
        }

        return root;
    }

    private static SceneObject AddHolder(SceneObject root, string name)
    {
        SceneObject holder = root.AddChild(name);
        holder.SetActive(false);
        return holder;
    }
}
