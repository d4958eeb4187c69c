namespace Quollvane.Game.Core;

/// <summary>A target for trying out smoothing: it slides along X at a speed that the arrow keys change.</summary>
public sealed class MoveCube : Component
{
    public const float sendRate = 0.1f;

    private const float TopSpeed = 100f;

    public float moveAmount = 1f;
    public float simulatePacketDelay = 0.2f;
    public float simulatePacketLoss = 0.1f;

    private float moveTotal;
    private float setMoveAmount = 1f;

    /// <summary>How early or late the last simulated packet was.</summary>
    public float delay { get; private set; }

    /// <summary>Simulates one packet. The way of a lost one is made up by the next.</summary>
    public void Move(bool lostPacket)
    {
        moveTotal += setMoveAmount;
        if (!lostPacket)
        {
            Node.Position += Vector3.Right * moveTotal;
            moveTotal = 0f;
        }
        delay = Dice.Range(-simulatePacketDelay, simulatePacketDelay);
    }

    public bool CheckForPacketLoss() => Dice.Value < simulatePacketLoss;

    protected override void OnStart()
    {
        setMoveAmount = moveAmount;
        Enabled = Get<NetworkView>()?.IsMine ?? true;
    }

    protected override void OnFrame()
    {
        if (Controls.Keyboard.Pressed(Key.Up))
            moveAmount++;
        if (Controls.Keyboard.Pressed(Key.Down))
            moveAmount = Math.Clamp(moveAmount - 1f, 0f, TopSpeed);
        Node.Position += Vector3.Right * Time.Frame * moveAmount;
    }
}
