namespace Cinderwake.Game;

/// <summary>Links for an object that has no class of its own to hold them. Whoever reads them says what each means.</summary>
public sealed class LinkToObjects : Component
{
    public Node? Obj_1, Obj_2, Obj_3, Obj_4, Obj_5, Obj_6, Obj_7, Obj_8;
    public SoundClip? sound_1, sound_2, sound_3, sound_4, sound_5;
}
