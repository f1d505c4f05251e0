/*
 * Shows one lore text and sets the block's height to the figure passed in, leaving its width as it
 * was.
 */
namespace Gloomreach.UI;

/// <summary>The block of text inside the lore-book reader.</summary>
public abstract class BaseLoreBookDescriptionItemUIController : Component
{
    public TextController descriptionText = null!;
    public UiRect selfRect = null!;

    public void Initialize(string description, float descriptionYSize)
    {
        descriptionText.ApplyText(description);
        selfRect.Size = selfRect.Size with { Y = descriptionYSize };
    }
}
