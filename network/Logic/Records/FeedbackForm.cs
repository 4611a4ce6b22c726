/*
 * Carries one feedback message as plain fields, null until set.
 */
namespace NetLayer.Logic;

/// <summary>A feedback message.</summary>
public sealed class FeedbackForm
{
    public string? email;
    public string? feedback_content;
    public string[]? feedback_image;
}
