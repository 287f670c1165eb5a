/*
 * Types out a label by showing an ever longer beginning of a stored text. Perform takes the text,
 * empties the label and resets the progress; OnFrame then adds at most one character a frame, once
 * the wait set by DefineCharTime has passed. Enabling starts it the first time, and again each
 * time if reperform is on.
 */
namespace Flintmere;

/// <summary>Prints its label's text one character at a time, and rests at commas and full stops.</summary>
public sealed class UI_DelayedPrint : Component
{
    public float timePerCharacter = 0.02f;
    public float timePerDot = 1;
    public float timePerComma = 0.5f;
    public float delayBefore = 0.8f;
    public bool useUnscaledTime = true;
    public bool reperform = true;

    /// <summary>Always prints the text that the label had when it was created.</summary>
    public bool persistentText;

    private Label m_text = null!;
    private string m_characters = "";
    private float m_timeElapsed;
    private float m_timeForNextUpdate;
    private int m_currentChar;
    private bool m_processing;
    private bool m_performed;
    private bool m_delayPerformed;

    public void Perform()
    {
        m_text = Require<Label>();
        if (!persistentText)
        {
            // Must be read before the label is emptied below.
            m_characters = m_text.Text;
        }

        m_text.Text = "";
        m_timeElapsed = 0;
        m_timeForNextUpdate = 0;
        m_currentChar = 0;
        // Set at the start and not at the end, so with reperform off a later enabling does not
        // restart a print still under way.
        m_performed = true;
        m_delayPerformed = false;
        // An empty text leaves nothing to print, and OnFrame stays idle.
        m_processing = m_characters.Length > 0;
    }

    /// <summary>Sets the wait that follows the character printed last.</summary>
    public void DefineCharTime() => m_timeForNextUpdate = m_characters.ElementAtOrDefault(m_currentChar - 1) switch
    {
        '.' => timePerDot,
        ',' => timePerComma,
        _ => timePerCharacter,
    };

    /// <summary>
    /// Kept from creation, because printing overwrites the label.
    /// </summary>
    protected override void OnCreated() => m_characters = persistentText ? Require<Label>().Text : "";

    protected override void OnEnabled()
    {
        if (!m_performed || reperform)
        {
            Perform();
        }
    }

    protected override void OnFrame()
    {
        if (!m_processing)
        {
            return;
        }

        if (!m_delayPerformed && m_timeElapsed > delayBefore)
        {
            m_delayPerformed = true;
            m_timeElapsed = 0;
        }
        else if (m_timeElapsed > m_timeForNextUpdate)
        {
            m_currentChar++;
            m_text.Text = m_characters[..m_currentChar];
            m_processing = m_currentChar < m_characters.Length;
            m_timeElapsed = 0;
            // Must follow the increment, since it looks at the character before m_currentChar. In
            // the text a,b the comma makes m_currentChar 2, index 1 is the comma, and b therefore
            // waits for timePerComma.
            DefineCharTime();
        }

        m_timeElapsed += Clock.DeltaFor(useUnscaledTime);
    }
}
