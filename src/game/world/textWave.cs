namespace Quollvane.Game.World;

/// <summary>Bobs the letters of a sign up and down one after another, so that a wave runs along the word.</summary>
public sealed class textWave : Component
{
    public sealed class letter(Node rect)
    {
        public Node rect = rect;
        public Vector3 m_startPos;
    }

    public letter[] letters = [];
    public float Frequency = 8f;
    public float Magnitude = 1.5f;
    public float offsetMultiplier = 1f;

    protected override void OnStart()
    {
        foreach (var l in letters)
            l.m_startPos = l.rect.LocalPosition;
    }

    protected override void OnFrame()
    {
        var n = letters.Length;
        for (var i = 0; i < n; i++)
        {
            var rise = MathF.Sin(Frequency * (Time.Now + offsetMultiplier * i / n)) * Magnitude;
            letters[i].rect.LocalPosition = letters[i].m_startPos + new Vector3(0f, rise, 0f);
        }
    }
}
