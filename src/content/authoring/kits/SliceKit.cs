using TavoGames.Quillmere.Mechanics.SliceMechanic;

namespace Quillmere.Content;

/// <summary>Makes a picture something to divide with one straight swipe.</summary>
public static class SliceKit
{
    private const float WrongCutSeconds = 2.2f;

    // Shares are shown as whole percentages, and the verdict has to agree with what is shown.
    private const float Rounding = 0.5f;

    /// <summary>
    /// A cut succeeds when it leaves a piece within the given percentages, and <paramref name="accepts"/> has no
    /// objection to it. After any other the picture is whole again, in a moment or at the next touch.
    /// </summary>
    /// <param name="accepts">Asked about a cut whose shares are right; a cut that it turns down fails.</param>
    public static SliceMechanic Sliceable(this SceneObject thing, int least, int most, Func<bool>? accepts = null)
    {
        var stage = Stage.Of(thing);
        var picture = thing.Add(new Destructible { EdgeWidth = 0.07f, EdgeColor = Palette.Ink });
        var judge = thing.Add(new SlicableSprite
        {
            targetRange = new Vector2(least - Rounding, most + Rounding) / 100,
            destructibleSprite = picture,
            percentageText = thing.AddChild("Share").Add(new WorldText
            {
                Style = TextStyles.Heading.Outlined(),
                Color = Palette.White,
                SortingOrder = 1,
            }),
            splitDistance = 0.3f,
            splitDuration = 0.4f,
        });
        var knife = stage.Picture.Add(new Slicer { Thickness = 0.04f, IndicatorPrefab = new("Cut", CutLine.AddTo) });
        var mechanic = stage.Picture.Add(new SliceMechanic { slicer = knife });

        TimedSequence? mending = null;
        picture.Modified += _ => stage.Play(Sounds.Slice);
        judge.OnSuccess.Wire(() =>
        {
            if (accepts?.Invoke() ?? true)
            {
                mechanic.SucceedMechanic();
                mechanic.DisableMechanic();
            }
            else
            {
                Refuse();
            }
        });
        judge.OnFail.Wire(Refuse);
        stage.Picture.Add<FingerDown>().OnFinger.Wire(Mend);
        return mechanic;

        void Refuse()
        {
            mechanic.FailMechanic();
            mechanic.DisableMechanic();
            mending = stage.After(WrongCutSeconds, Mend);
        }

        void Mend()
        {
            if (mending is not null)
            {
                mending.Stop();
                mending = null;
                stage.EndJoke();
                stage.Play(Sounds.Pop);
                judge.MakeWhole();
                mechanic.EnableMechanic();
            }
        }
    }

    /// <summary>A dashed line along the slicer's indicator, whose stretching would distort a sprite.</summary>
    private sealed class CutLine(LineRenderer line) : Component
    {
        public static void AddTo(SceneObject indicator) => indicator.Add(new CutLine(indicator.Add(new LineRenderer
        {
            PositionCount = 2,
            Width = 0.08f,
            OutlineWidth = 0.04f,
            OutlineColor = Palette.Ink,
            DashSpacing = 0.42f,
            DashLength = 0.18f,
            SortingLayer = SortingLayers.Effects,
        })));

        protected override void OnLateUpdate()
        {
            line.SetPosition(0, Transform.Position2D);
            line.SetPosition(1, Transform.ToWorld(Vector2.UnitY));
        }
    }
}
