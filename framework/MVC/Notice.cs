/*
 * Carries one value, or one of each kind, to notice handlers without a separate class per type. A
 * single-value constructor sets only its own field, so a getter of another kind returns that
 * type's default instead of failing; the receiver must know which kind was sent.
 */
namespace Common.GameCore;

/// <summary>A value payload for notices.</summary>
public sealed class Notice
{
    /// <summary>
    /// Can be shared between senders because the fields are read-only.
    /// </summary>
    public static readonly Notice TRUE = new(true);
    public static readonly Notice FALSE = new(false);

    private readonly bool m_bool;
    private readonly int m_int;
    private readonly float m_float;
    private readonly Vector3 m_Vector3;
    private readonly Quaternion m_Quaternion;

    public Notice(bool value) => m_bool = value;
    public Notice(int value) => m_int = value;
    public Notice(float value) => m_float = value;
    public Notice(Vector3 value) => m_Vector3 = value;
    public Notice(Quaternion value) => m_Quaternion = value;

    public Notice(bool b, int i, float f, Vector3 v, Quaternion q)
    {
        m_bool = b;
        m_int = i;
        m_float = f;
        m_Vector3 = v;
        m_Quaternion = q;
    }

    public bool GetBool() => m_bool;
    public int GetInt() => m_int;
    public float GetFloat() => m_float;
    public Vector3 GetVector3() => m_Vector3;
    public Quaternion GetQuaternion() => m_Quaternion;
}
