using System.Collections;

namespace Quenwick.Util;

/// <summary>Reveals the text of the label on its object character by character.</summary>
public sealed class UI_TypewriterEffect : Component
{
    /// <summary>Seconds per character.</summary>
    public float typeSpeed = 0.025f;
    public bool doOnEnable = true;
    public bool useUnscaled = true;
    public Action? OnTypewriterCompleted;

    private int currentCursorLocation;
    private bool m_wasRequested = true;
    private Routine? m_reveal;

    public Label textMesh => field ??= Require<Label>();

    private bool IsRevealing => m_reveal is { IsDone: false };

    /// <summary>Sets the text with all of it hidden.</summary>
    public void SetText(string text)
    {
        textMesh.Text = text;
        Show(0);
    }

    public void SetTextImmediate(string text)
    {
        textMesh.Text = text;
        CompleteText();
    }

    /// <summary>Types the text from its start, in place of a reveal that is under way.</summary>
    public void PlayText()
    {
        m_reveal?.Stop();
        m_wasRequested = false;
        Show(0);
        m_reveal = StartRoutine(Reveal());
    }

    /// <summary>Shows the whole text. A reveal that is under way reports its completion at its next step.</summary>
    public void CompleteText() => Show(textMesh.CharacterCount);

    public bool IsPlaying() => currentCursorLocation < textMesh.CharacterCount;

    protected override void OnEnabled()
    {
        m_wasRequested = true;
        PlayIfRequested();
    }

    protected override void OnFrame() => PlayIfRequested();

    private void PlayIfRequested()
    {
        if (doOnEnable && m_wasRequested && !IsRevealing && textMesh.Text.Length > 0)
        {
            PlayText();
        }
    }

    private IEnumerator Reveal()
    {
        yield return Pause();
        while (IsPlaying())
        {
            Show(currentCursorLocation + 1);
            yield return Pause();
        }

        OnTypewriterCompleted?.Invoke();
    }

    private Wait? Pause() => typeSpeed > 0 ? Wait.Seconds(typeSpeed, useUnscaled) : null;

    private void Show(int characters)
    {
        currentCursorLocation = characters;
        textMesh.VisibleCharacters = characters;
    }
}
