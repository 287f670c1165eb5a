/*
 * Shows a row of emoticons in a bubble, driven by messages or by direct calls to Add. Icons are
 * borrowed from M_EmoticonesManager and handed back when the row is cleared. OnCreated must run
 * first, since it derives the row's capacity and the icon size from the container.
 */
namespace Flintmere;

/// <summary>The speech bubble over a figure.</summary>
public sealed class MOB_SpeechHandler : Component, AI_IListener
{
    public SceneObject chatParent = null!;
    public UiObject container = null!;

    /// <summary>As a share of the container's height.</summary>
    public float emoticonSize = 0.9f;

    private Vector2 m_emoticonSize;
    private int m_maxEmoticons;

    public bool Handle(AI_Message msg)
    {
        if (msg.msgCode == AI_MsgCodes.MSG_SETTLER_SAY_RANDOM)
        {
            SayRandom();
        }
        else if (msg.msgCode == AI_MsgCodes.MSG_SETTLER_HIDE_CHAT)
        {
            HideChat();
        }

        return false;
    }

    public void SayRandom() => Add(M_EmoticonesManager.SGetRandomEmoticon().sprite);

    public void Add(Sprite sprite)
    {
        // A full row is emptied before the new icon goes in.
        if (container.Children.Length >= m_maxEmoticons)
        {
            HideChat();
        }

        // Must follow the check above, because HideChat switches the bubble off.
        chatParent.SetActive(true);
        var icon = (UiObject)M_EmoticonesManager.SObtain();
        icon.SizeDelta = m_emoticonSize;
        icon.Require<Image>().Sprite = sprite;
        icon.SetParent(container);
        icon.SetActive(true);
    }

    public void HideChat()
    {
        ClearChat();
        chatParent.SetActive(false);
    }

    public void ClearChat()
    {
        foreach (var icon in container.Children)
        {
            M_EmoticonesManager.SFree(icon, disableObj: true);
        }
    }

    protected override void OnCreated()
    {
        Guard.Authored(container, chatParent);
        // Counts how many squares of the container's height fit its width, rounded down: 350 by
        // 100 gives 3. A later resize is not taken into account.
        m_maxEmoticons = (int)(container.Size.X / container.Size.Y);
        m_emoticonSize = new Vector2(container.Size.Y * emoticonSize);
    }
}
