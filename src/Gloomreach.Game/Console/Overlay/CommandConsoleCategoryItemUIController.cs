/*
 * Links one console button to a category: a click hands that category to the parent console, and
 * Select tints the button when the given category matches. Initialize has to come before clicks,
 * since they use the parent it stores.
 */
namespace Gloomreach.GameCommandConsole;

/// <summary>The button of one page of the console.</summary>
public sealed class CommandConsoleCategoryItemUIController : Component
{
    public required Button selfButton;
    public required Label selfText;
    public required Image selfImage;
    public required Color selectedColor;

    private GameConsoleCategoryType categoryType;
    private GameConsoleCategoryWorkType workType;
    private CommandConsole parentController = null!;

    public void Initialize(
        GameConsoleCategoryType categoryType, GameConsoleCategoryWorkType workType, string name, CommandConsole parentController)
    {
        this.categoryType = categoryType;
        this.workType = workType;
        this.parentController = parentController;
        Owner.Name = name;
        selfText.Text = name;
        // Comes last because it reads the work type and the parent's current one, both needed to
        // decide whether the button can be pressed.
        SetInterractable();
    }

    /// <summary>Shows whether the given category is this button's own.</summary>
    public void Select(GameConsoleCategoryType category)
    {
        selfImage.Color = category == categoryType ? selectedColor : Color.White;
    }

    public void SetInterractable()
    {
        // Anywhere passes without looking at the parent; other work types must equal its current
        // one.
        selfButton.Interactable = workType == GameConsoleCategoryWorkType.Anywhere || workType == parentController.currentWorkType;
    }

    public void OnWorkTypeChanged() => SetInterractable();

    protected override void OnCreate() => Listen(selfButton.OnClick, () => parentController.OnCategorySelected(categoryType));
}
