/*
 * Keeps the marker on top of the selected level. OnFrame compares the selected LevelButton with
 * perch, the one it last moved to, and acts only when they differ, so one change of selection
 * gives one hop and one sound.
 */
namespace Vorrelin.Gameplay;

/// <summary>The chosen character's head, which hops along a map to whichever level is selected.</summary>
public sealed class MapMarker : Component
{
    const float HopTime = 0.22f;

    public required Image face;

    /// <summary>By character.</summary>
    public required Texture[] portraits;

    public required AudioSource m_audio;
    public required AudioClip hopSound;

    LevelButton? perch;

    protected override void OnStart()
    {
        face.Sprite = portraits[Game.character];
        face.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (EventSystem.Current?.Selected?.Find<LevelButton>() is not { } selected || selected == perch) return;
        // The middle of the button's top edge, if its position is its centre: y 100 and height 60
        // give 130.
        var top = selected.Entity.LocalPosition + Vector3.UnitY * selected.Entity.Get<UiRect>().Size.Y / 2;
        // The first level found has no perch before it, so the marker is placed at once, silently,
        // and only then shown.
        if (perch == null)
        {
            Entity.LocalPosition = top;
            face.Enabled = true;
        }
        else
        {
            Tween.MoveTo(Entity, top, HopTime, Ease.OutQuad, local: true);
            m_audio.PlayEffect(hopSound);
        }
        perch = selected;
    }
}
