namespace Quollvane.Game.Core;

/// <summary>Tells the other devices of an online game to play a sound, by its row in the sound table.</summary>
public interface ISoundRelay
{
    void ShareSound(Vector3 position, int index, float pitch);
}
