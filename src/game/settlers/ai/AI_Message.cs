namespace Flintmere;

/// <summary>
/// What the parts of one figure tell each other. A value, since hundreds of figures send one at every step.
/// </summary>
public readonly struct AI_Message(uint msgCode, object? data = null, int sender = 0, int receiver = 0)
{
    public readonly uint msgCode = msgCode;
    public readonly int sender = sender;
    public readonly int receiver = receiver;
    public readonly object? data = data;

    private static readonly object[] s_boxedPoses = [.. Enum.GetValues<MOB_MovementState>().Cast<object>()];

    public static AI_Message ForPose(MOB_MovementState state) =>
        new(AI_MsgCodes.MSG_SET_SETTLER_ANIM, s_boxedPoses[(int)state]);
}

public interface AI_IListener
{
    /// <summary>True keeps the message from the later listeners.</summary>
    bool Handle(AI_Message msg);
}
