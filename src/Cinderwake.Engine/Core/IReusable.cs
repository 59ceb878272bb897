namespace Cinderwake.Engine;

/// <summary>
/// A component that can serve again in a new copy of its template, once the copy that it was made for has ended. A template whose
/// every component is one is built only until the scene has enough spare copies of it: an effect made many times a second then
/// allocates nothing. Whoever made a copy lets it go when it ends, since the next copy may be the same object.
/// </summary>
public interface IReusable
{
    /// <summary>Called once, as the copy is built: keeps whatever its creator may change, as a new copy would have it.</summary>
    void Keep();

    /// <summary>Goes back to what <see cref="Keep"/> kept, and forgets the last copy's state, before it goes into the world again.</summary>
    void Reset();
}
