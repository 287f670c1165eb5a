/*
 * Packs the meaning of an AI_Message into one uint. From the top, four bits are for callbacks,
 * eight for the request, four for the data type and sixteen for the specifier. The parts do not
 * overlap, so OR joins them without loss: REQ_SET, TYPE_ENUM and SPEC_ANIM are 0x00100000,
 * 0x00070000 and 0x100, giving 0x00170100.
 */
namespace Flintmere;

/// <summary>A code is made of a request, a data type and a specifier, and is always compared whole.</summary>
public static class AI_MsgCodes
{
    public const uint MASK_CALLBACK = 0xF0000000;
    public const uint MASK_REQUEST = 0x0FF00000;
    public const uint MASK_TYPE = 0x000F0000;
    public const uint MASK_SPEC = 0x0000FFFF;
    public const uint CALLBACK_BIT = 0x10000000;

    /// <summary>
    /// Zero adds no bits, so a code that names no type, such as MSG_DEST_REACHED, carries this one.
    /// </summary>
    public const uint TYPE_NULL = 0;
    public const uint TYPE_STRING = 1 << TypeShift;
    public const uint TYPE_INT = 2 << TypeShift;
    public const uint TYPE_FLOAT = 3 << TypeShift;
    public const uint TYPE_DOUBLE = 4 << TypeShift;
    public const uint TYPE_BOOL = 5 << TypeShift;
    public const uint TYPE_CHAR = 6 << TypeShift;
    public const uint TYPE_ENUM = 7 << TypeShift;
    public const uint TYPE_VEC2 = 8 << TypeShift;
    public const uint TYPE_VEC3 = 9 << TypeShift;
    public const uint TYPE_VEC2INT = 10 << TypeShift;
    public const uint TYPE_VEC3INT = 11 << TypeShift;
    /// <summary>
    /// Fifteen is the largest value that four bits hold; a larger one would spill into the request.
    /// </summary>
    public const uint TYPE_OWN = 15 << TypeShift;

    public const uint REQ_SET = 1 << RequestShift;
    public const uint REQ_GET = 2 << RequestShift;
    public const uint REQ_INIT = 3 << RequestShift;
    public const uint REQ_LOAD = 4 << RequestShift;
    public const uint REQ_ADD = 5 << RequestShift;
    public const uint REQ_DEL = 6 << RequestShift;
    public const uint REQ_START = 7 << RequestShift;
    public const uint REQ_STOP = 8 << RequestShift;
    public const uint REQ_ON = 9 << RequestShift;
    public const uint REQ_OFF = 10 << RequestShift;
    public const uint REQ_CLEAR = 11 << RequestShift;
    public const uint REQ_INFO = 12 << RequestShift;
    public const uint REQ_RUN = 13 << RequestShift;

    public const uint SPEC_ANIM = 0x100;
    public const uint SPEC_DESTINATION_REACHED = 0x101;
    public const uint SPEC_SAY = 0x102;
    public const uint SPEC_WAIT_TIME_END = 0x103;
    public const uint SPEC_FADEOUT = 0x104;
    public const uint SPEC_FADEIN = 0x105;

    /// <summary>
    /// This and the next two share a specifier and differ in the request, so the specifier alone
    /// cannot tell them apart.
    /// </summary>
    public const uint MSG_SET_SETTLER_ANIM = REQ_SET | TYPE_ENUM | SPEC_ANIM;
    public const uint MSG_HIDE_SETTLER_ANIM = REQ_OFF | SPEC_ANIM;
    public const uint MSG_SHOW_SETTLER_ANIM = REQ_ON | SPEC_ANIM;
    public const uint MSG_DEST_REACHED = REQ_INFO | SPEC_DESTINATION_REACHED;
    public const uint MSG_SETTLER_SAY_RANDOM = REQ_INFO | TYPE_FLOAT | SPEC_SAY;
    /// <summary>
    /// REQ_OFF makes this 0x00A30102, against 0x00C30102 for MSG_SETTLER_SAY_RANDOM.
    /// </summary>
    public const uint MSG_SETTLER_HIDE_CHAT = REQ_OFF | TYPE_FLOAT | SPEC_SAY;
    public const uint MSG_WAIT_TIME_FINISHED = REQ_INFO | SPEC_WAIT_TIME_END;
    public const uint MSG_SETTLER_FADEOUT = REQ_RUN | TYPE_FLOAT | SPEC_FADEOUT;
    public const uint MSG_SETTLER_FADEIN = REQ_RUN | TYPE_FLOAT | SPEC_FADEIN;

    private const int TypeShift = 16;
    /// <summary>
    /// Leaves room for requests up to 255 before they would reach the callback bits.
    /// </summary>
    private const int RequestShift = 20;
}
