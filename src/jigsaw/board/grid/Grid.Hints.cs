/*
 * Shows where a piece of the stack belongs, with an outline on the board and a hand that carries
 * the piece there. A hint starts either from GetHint, which goes through PayFor, or from the
 * tutorial's timer through GetTutorial, and both end in HintRandomPiece and StartHint. The outline
 * appears at once and the hand after a delay. StopHint ends both, while inHint keeps a second hint
 * from starting meanwhile.
 */
using GameLogic;
using Jigsaw.Art;
using Utils;

public sealed partial class Grid
{
    public const float TutHintTimerDelay = 0.2f;

    /// <summary>The stack piece that the hint is about. Its place may still be locked.</summary>
    public SceneObject? HintPiece;

    /// <summary>The hand's endless motion.</summary>
    public Sequence? hintGrid;
    /// <summary>
    /// True from StartHint to StopHint, even while the hand is hidden; it also halts the tutorial
    /// timer.
    /// </summary>
    public bool inHint;
    /// <summary>
    /// About 115 days in seconds, so no tutorial hint comes due until other code, such as Accept,
    /// sets a real delay.
    /// </summary>
    public float tutHintTimer = 9999999;

    private const string HandDelayId = "delay_hand_tut";
    private const float Never = 10000000000;
    private const float OutlineWidth = 0.08f;
    private const float HandDelay = 1.25f;
    private const float HandRest = 0.7f;
    private const float HandCarrySeconds = 1.6f;

    public void GetHint()
    {
        if (!inHint)
            PayFor(UseHintSelect, Profile.UseQtyHint, Profile.AddQtyHint, "UseHintSelect");
    }

    public void UseHintSelect()
    {
        if (!CanHelp())
            return;
        Runtime.Get<IAnalyticsBackend>().LogEvent("use_hint");
        _levelStat.hints++;
        ShowCounts();
        HintRandomPiece();
    }

    /// <summary>The same hint, free and not counted.</summary>
    public void GetTutorial()
    {
        if (!inHint && CanHelp())
            HintRandomPiece();
    }

    public SceneObject? GetTutorialDirection() => IsTutorial && inHint ? HintPiece : null;

    public void StartHint()
    {
        inHint = true;
        // HintPiece has to be set before StartHint is called.
        var hinted = PieceOf(HintPiece!);
        foreach (var outline in new[] { normalHintBorder, dottedHintBorder })
            (outline.Points, outline.Width) = (hinted.borderPoints, OutlineWidth);
        hintHalo.Points = hinted.borderPoints;
        // The outline is anchored at the piece's first cell, as the piece itself is.
        hintBorder.LocalPosition = TilingUtility.Grid2Vec(hinted.realPos[0]).WithZ(0);
        hintBorder.SetActive(true);
        Tweens.Delay(HandDelay, () => StartHand(hinted)).InRealTime().WithId(HandDelayId);
    }

    public void StopHint()
    {
        // Null when the hint ends before the hand has ever started; HideHand then cancels the
        // waiting delay.
        hintGrid?.Kill();
        inHint = false;
        hintBorder.SetActive(false);
        HideHand();
    }

    /// <summary>The hand goes when its piece is picked up; the outline stays until a correct drop.</summary>
    public void CheckStopHint(Piece drag)
    {
        if (inHint && drag.Object == HintPiece)
            HideHand();
    }

    private void RunTutorialTimer()
    {
        if (tutHintTimer <= 0 && !inHint)
        {
            // Reset before the attempt, so that a refusal by CanHelp leads to another try after
            // 0.2 seconds and not in the next frame.
            tutHintTimer = TutHintTimerDelay;
            GetTutorial();
        }
        // Time stands still during a hint or a drag, so the player gets the full delay afterwards.
        if (!inHint && !isDragging)
        {
            tutHintTimer -= FrameTime.Delta;
            FrameTime.NeedFrameWithin(tutHintTimer);
        }
    }

    private void HintRandomPiece()
    {
        // Places of the stack emptied by a drop hold null, and OfType leaves those out of the
        // draw.
        HintPiece = Rng.Pick([.. pieceShowUp.OfType<SceneObject>()]);
        StartHint();
    }

    private void HideHand()
    {
        handHint.SetActive(false);
        // Also stops a hand that is still waiting, so a piece picked up within 1.25 seconds never
        // brings it up.
        Tweens.Kill(HandDelayId);
    }

    private void StartHand(Piece hinted)
    {
        // Aims at the piece's middle, not its first cell. The offset is in cells, so it takes the
        // piece's own scale here and the board's scale at the end point: an offset of (1, 0.5) at
        // scale 0.5 adds (0.5, 0.25).
        var start = hinted.Object.Position + hinted.averagePos() * hinted.Object.LocalScale.X;
        var end = slots.At(hinted.realPos[0]).Object.Position + hinted.averagePos() * Object.LocalScale.X;
        var hand = handHint.Get<Skeleton>()!;
        handHint.SetActive(true);
        // One round lasts 0.7 + 1.6 + 0.7 = 3 seconds. Its first step puts the hand back at the
        // start, which each repeat needs.
        hintGrid = new Sequence(this)
            .Call(() => handHint.Position = start)
            .Call(() => hand.Play(0, HintHand.Press, false))
            .Interval(HandRest)
            .Append(handHint.TweenPosition(end, HandCarrySeconds).From(start))
            .Call(() => hand.Play(0, HintHand.LetGo, false))
            .Interval(HandRest)
            .Loop();
    }
}
