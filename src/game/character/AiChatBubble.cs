using Quollvane.Game.Customization;

namespace Quollvane.Game.Character;

/// <summary>
/// What a townsperson says: a greeting to a courier who comes close, in the courier's language and with a voice
/// to go with it, and an objection to being grabbed, which knocks the grabber over.
/// </summary>
public sealed class AiChatBubble : Component
{
    public const string NoTouching = "No touching!";

    /// <summary>How far above the character's feet a bubble shows.</summary>
    public const float BubbleHeight = 2f;

    private const float ObjectionTime = 2.5f;
    private const float FirstCheck = 1f;

    /// <summary>A check that comes a little late still counts as a full period.</summary>
    private const float CheckSlack = 0.01f;

    private static readonly LayerMask CourierParts = LayerMask.Of(Layers.PlayerBody);

    /// <summary>One line in one language other than English.</summary>
    public sealed class localize : LocalizedRecord
    {
        public string localizedText = "";
    }

    public sealed class saying
    {
        public required string text;

        /// <summary>Which take of the voice goes with it.</summary>
        public int sayingHappinessLevel = 9;

        public localize[] localized = [];
    }

    public saying[] m_sayings = [];
    public string maleVoice = "",
        femaleVoice = "",
        maleVoiceAngry = "",
        femaleVoiceAngry = "";
    public float triggerRadius = 4f;
    public float showTextTime = 5f;
    public float timeBetweenTriggering = 10f;
    public float timeBetweenInvokations = 1f;
    public AICharacterAnimator? charAnimator;
    public aiHeadTurn? headTurn;
    public customizeCharacter? cc;

    /// <summary>Where bubbles point from, above the character's head.</summary>
    public Node? bubblePoint;

    public int currentSayingInt = -1;
    public string currentSaying = "";
    public bool talking;
    public float timer;
    public string noTouching = NoTouching;

    private readonly Collider?[] near = new Collider?[16];

    /// <summary>Picks the next thing to say, never the same twice running when there is a choice.</summary>
    public void ChooseRandomSaying()
    {
        if (m_sayings.Length == 0)
        {
            (currentSayingInt, currentSaying) = (-1, "");
            return;
        }
        var index = Dice.Range(0, m_sayings.Length);
        while (index == currentSayingInt && m_sayings.Length > 1)
            index = Dice.Range(0, m_sayings.Length);
        currentSayingInt = index;
        var chosen = m_sayings[index];
        currentSaying =
            LocalizationManager.currentLanguage != LocalizationManager.languages.english
            && chosen.localized.Current is { localizedText: { Length: > 0 } translated }
                ? translated
                : chosen.text;
    }

    public void CompanionToChatWithCheck()
    {
        if (talking)
        {
            timer += timeBetweenInvokations + CheckSlack;
            if (timer >= timeBetweenTriggering)
            {
                ChooseRandomSaying();
                (timer, talking) = (0f, false);
            }
            return;
        }
        // Nothing to say, nothing said.
        if (currentSaying.Length == 0)
            return;
        var count = Space.OverlapSphere(Node.Position, triggerRadius, CourierParts, near, triggers: false);
        for (var i = 0; i < count; i++)
        {
            // Each device greets its own couriers: the bubble shows on the greeted one's screen.
            if (near[i]!.Node.Get<impactCheck>()?.player is not { } listener || !listener.IsMine())
                continue;
            if (listener.m_gestureManager is not { } layer)
                continue;
            talking = true;
            layer.AddAiChatBubbleGesture(BubbleAnchor, BubbleAbove, currentSaying, showTextTime);
            headTurn?.SetHeadTarget(listener.ragdoll);
            if (cc is not null && m_sayings.Length > 0)
                Say(
                    cc.curGender != 0 ? femaleVoice : maleVoice,
                    m_sayings[currentSayingInt].sayingHappinessLevel
                );
            break;
        }
        Array.Clear(near, 0, count);
    }

    /// <summary>A courier's hand took hold of this character.</summary>
    public void GrabbedByPlayer(player p)
    {
        p.Get<characterStrength>()?.gotHit(false);
        (talking, timer) = (true, 0f);
        if (p.IsMine())
            ShowObjection(p, BubbleAnchor, BubbleAbove, noTouching);
        else
            p.ObjectToGrab(BubbleAnchor?.Position ?? BubbleAbove);
        if (cc is not null)
            Say(cc.curGender != 0 ? femaleVoiceAngry : maleVoiceAngry, variant: -1);
        charAnimator?.TriggerFlail();
    }

    /// <summary>Shows the objection on the grabber's own screen, in their language.</summary>
    public static void ShowObjection(player p, Node? anchor, Vector3 position, string english = NoTouching)
    {
        var text =
            LocalizationManager.currentLanguage != LocalizationManager.languages.english
            && p.m_gestureManager.localizedWords.Current is { noTouching: { Length: > 0 } translated }
                ? translated
                : english;
        p.m_gestureManager.AddAiChatBubbleGesture(anchor, position, text, ObjectionTime);
    }

    protected override void OnStart()
    {
        ChooseRandomSaying();
        CallEvery(timeBetweenInvokations, CompanionToChatWithCheck, FirstCheck);
        cc ??= Get<customizeCharacter>();
    }

    private Node? BubbleAnchor => bubblePoint;

    private Vector3 BubbleAbove => Node.Position + Vector3.Up * BubbleHeight;

    /// <summary>Every device has its own townspeople, so the voice is this device's alone.</summary>
    private void Say(string voice, int variant)
    {
        if (voice.Length > 0)
            sfxManager.sfx?.PlayLocalVariantAtPosition(voice, variant, Node);
    }
}
