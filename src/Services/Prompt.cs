namespace Ravodozevod.Services;

/// <summary>
/// Where a local service meets the dialog that stands in for a platform's own screen: the service asks, the dialog shows
/// the question and answers yes or no. Every question is answered exactly once.
/// </summary>
public sealed class Prompt<T>
    where T : class
{
    Action<bool>? onAnswer;

    /// <summary>Raised for the dialog to open. While no dialog listens, every question is answered no.</summary>
    public event Action<T>? Asked;

    public T? Question { get; private set; }

    /// <summary>A question asked while another is open is answered no at once.</summary>
    public void Ask(T question, Action<bool> answered)
    {
        if (Question is not null || Asked is null)
        {
            answered(false);
            return;
        }

        Question = question;
        onAnswer = answered;
        Asked(question);
    }

    public void Answer(bool yes)
    {
        var answered = onAnswer;
        Question = null;
        onAnswer = null;
        answered?.Invoke(yes);
    }
}
