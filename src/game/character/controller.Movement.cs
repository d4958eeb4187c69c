namespace Quollvane.Game.Character;

public sealed partial class controller
{
    /// <summary>The share of walking speed from which a start ramps up. Below zero, a tap only turns.</summary>
    private const float RampStart = -0.33f;

    /// <summary>The same for keys, which are only on or off: a tap of one steps at once.</summary>
    private const float KeyRampStart = 0.5f;
    private const float RampRate = 2f;
    private const float VelocityRate = 3.5f;
    private const float GroundFollowRate = 2f;

    /// <summary>A body is too fast when the wanted speed, squared, is this share of its own or less.</summary>
    private const float TooFastShare = 0.8f;
    private const float AirForce = 40f;
    private const float AirSpeedShare = 0.6f;
    private const float UphillFactor = 2f;
    private const float DownhillFactor = 4f;
    private const float SlopeProbeLength = 2f;
    private const float MaxTurnSpin = 12f;
    private const float TurnDeadZone = 10f;
    private const float SpinDamping = 10f;
    private const float TurnLean = 3f;

    /// <summary>How far a tap of a key takes the courier, and the longest that the step may last.</summary>
    private const float KeyStride = 0.3f;
    private const float KeyStrideSeconds = 0.35f;

    private bool walkingAndRunning;

    /// <summary>The keys walk the courier, since this moment and from this point, and which way they last did.</summary>
    private bool keysWalk;
    private float stepBegan;
    private Vector3 stepFrom;
    private (float X, float Y) tapped;
    private float lerpedWalkSpeed;

    /// <summary>The velocity of whatever the feet stand on.</summary>
    private Vector3 groundVelocity;

    /// <summary>The same, smoothed: what lets the courier ride a platform or a van.</summary>
    private Vector3 groundedVelocity;

    /// <summary>The courier's facing, laid onto the slope below.</summary>
    private Vector3 normalDir;

    public bool isMoving { get; private set; }

    private static bool InTitleScene => playerManager.manager is { isMenu: true };

    protected override void OnStep()
    {
        if (!Simulates || PopupManager.Instance is { IsPopupActive: true })
            return;

        if (walkingAndRunning && StepsToReach)
            doWalkAndRun(StepStick());
        else if (walkingAndRunning && FinishesStep)
            doWalkAndRun(tapped);
        else if (walkingAndRunning)
            doWalkAndRun(lh, lv);
        jumpCount += Time.Step;
        foreach (var body in rotateRigidbodies)
            body.MaxAngularVelocity = HasStrength ? MaxTurnSpin : cStrength.maxAngularVelocity;
        if (cStrength.strength == 0f)
            jumpRigidbody.AngularDrag = chest.AngularDrag = 0f;
        dragCounter += Time.Step;
        CountIdleTime();
        if (!HoldsStick)
            applyBalance();
        doGrounded();
        if (canJump && jumping && isGrounded && CanPushOff)
            doJump();
        ReadGroundVelocity();
        canJump |= !jumping && HasFooting && jumpCount > JumpRearmDelay;
    }

    private void doWalkAndRun((float X, float Y) stick) => doWalkAndRun(stick.X, stick.Y);

    private void doWalkAndRun(float x, float y)
    {
        OfferTips();
        if (HeldMass >= HeavyToDrag)
            PlayDragSound();
        if (!HasStrength)
        {
            groundVelocity = groundedVelocity = Vector3.Zero;
            return;
        }

        var speed = running
            ? runSpeed
            : Math.Clamp(lerpedWalkSpeed, 0f, StepsToReach ? StepSpeed : walkSpeed);
        // Forward is where the player's camera looks, on the master for a guest as well.
        var yaw = InTitleScene ? 0f : cameraAngle.Y;
        var direction = InTitleScene
            ? Vector3.Zero
            : (CameraRotation * new Vector3(x, 0f, y)).Flat.Normalized;
        var velocity = (direction + normalDir).Normalized * speed * cStrength.strength;
        foreach (var (body, share) in targetRigidbodies)
        {
            FollowGround();
            Drive(body, velocity * share);
        }

        var heading = yaw + new Vector3(x, 0f, y).Heading;
        foreach (var body in rotateRigidbodies)
            Turn(body, heading);
    }

    private void Drive(Body body, Vector3 stride)
    {
        var current = body.Velocity;
        var climb = stride.Y * (stride.Y < 0f ? DownhillFactor : UphillFactor);
        var wanted = (stride with { Y = current.Y + climb }) + groundedVelocity;
        var tooFast = wanted.LengthSquared() <= TooFastShare * current.LengthSquared();
        var blend = VelocityRate * Time.Step;
        if (delayGrounded)
            body.Velocity = tooFast ? wanted : Blend.Lerp(current, wanted, blend);
        else if (tooFast)
            body.AddForce(wanted * new Vector3(AirForce, 1f, AirForce) * Time.Step);
        else
            body.Velocity = Blend.Lerp(
                current,
                wanted * new Vector3(AirSpeedShare, 1f, AirSpeedShare),
                blend
            );
    }

    /// <summary>Spins a part about its own long axis, less the flatter the courier lies.</summary>
    private void Turn(Body body, float heading)
    {
        var delta = Angle.Delta(body.Node.Angles.Y, heading);
        var lean = Math.Clamp((chest.Node.Position.Y - leftFoot.Node.Position.Y) * TurnLean, -1f, 1f);
        if (MathF.Abs(delta) <= TurnDeadZone)
            DampSpin(body);
        else
            body.AngularVelocity = (body.Node.Up * delta * lean).Capped(MaxTurnSpin);
    }

    private static void DampSpin(Body body) =>
        body.AngularVelocity = Blend.Lerp(body.AngularVelocity, Vector3.Zero, SpinDamping * Time.Frame);

    private void FollowGround() =>
        groundedVelocity = Blend.Lerp(groundedVelocity, groundVelocity, GroundFollowRate * Time.Frame);

    private void ReadGroundVelocity()
    {
        if (rightFoot.groundRigidbody.Exists())
            groundVelocity = rightFoot.groundRigidbody.Velocity;
        else if (leftFoot.groundRigidbody.Exists())
            groundVelocity = leftFoot.groundRigidbody.Velocity;
        else
            groundVelocity = groundedVelocity = Vector3.Zero;
    }

    private void DecideMovement()
    {
        DecideReachStep();
        DecideKeyStep();
        isMoving = walkingAndRunning =
            HasStrength && !usingLeftJoystick && (lh != 0f || lv != 0f || StepsToReach || FinishesStep);
        if (isMoving)
        {
            lerpedWalkSpeed = Blend.Lerp(lerpedWalkSpeed, walkSpeed, RampRate * Time.Frame);
            return;
        }
        lerpedWalkSpeed = (usingKeyboard ? KeyRampStart : RampStart) * walkSpeed;
        walkingCounter = 0f;
        showedRunTip = false;
        StopGait();
        if (Simulates)
            StandStill();
    }

    /// <summary>
    /// A key that is tapped and let go before the legs have got going still takes the courier one step that
    /// way, for a key is only on or off and a player taps it to shuffle up to something.
    /// </summary>
    private void DecideKeyStep()
    {
        var hips = rotateRigidbodies[0].Node.Position;
        if (lh != 0f || lv != 0f)
        {
            if (!keysWalk)
                (keysWalk, stepFrom, stepBegan) = (usingKeyboard, hips, Time.Now);
            tapped = (lh, lv);
            return;
        }
        var stepped = (hips - stepFrom).Flat.Length();
        keysWalk &= stepped < KeyStride && Time.Now - stepBegan < KeyStrideSeconds && !isGrappled();
    }

    private bool FinishesStep => keysWalk && lh == 0f && lv == 0f;

    private void StandStill()
    {
        foreach (var body in rotateRigidbodies)
            DampSpin(body);
        var onFixedGround = !leftFoot.groundRigidbody.Exists() && !rightFoot.groundRigidbody.Exists();
        // The feet still touch for a moment after a quick tap, and planting them would cut the jump short.
        var leaving = jumping || jumpCount < JumpRearmDelay;
        if (!leaving && HasStrength && !HoldsStick && leftFoot.groundTag != Tags.Vehicle && onFixedGround)
            PlantFeet();
        if (!delayGrounded)
            return;
        foreach (var (body, _) in targetRigidbodies)
        {
            FollowGround();
            var riding = groundedVelocity with { Y = body.Velocity.Y };
            body.Velocity = Blend.Lerp(body.Velocity, riding, VelocityRate * Time.Frame);
        }
    }

    private void PlantFeet()
    {
        if (leftFoot.grounded)
            leftFootRig.Velocity = Vector3.Down + groundedVelocity;
        if (rightFoot.grounded)
            rightFootRig.Velocity = Vector3.Down + groundedVelocity;
        if (leftFoot.grounded && rightFoot.grounded)
            rotateRigidbodies[0].Velocity = groundedVelocity;
    }

    private void ProbeSlope() =>
        normalDir = Space.Raycast(target.Position, Vector3.Down, SlopeProbeLength, normalMask, out var hit)
            ? Vector3.Cross(Vector3.Cross(hit.Normal, target.Forward), hit.Normal)
            : Vector3.Zero;
}
