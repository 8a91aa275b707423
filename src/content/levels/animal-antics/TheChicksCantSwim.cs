namespace Quillmere.Content;

internal sealed class TheChicksCantSwim()
    : LevelTemplate("The chicks can't swim.\nHelp them across.", "Why did the chicks cross? They went round.")
{
    protected override void Build(Stage stage)
    {
        var chicks = stage.All("chick-1", "chick-2", "chick-3");
        chicks.ForEach(chick => chick.Sway(4, seconds: Rng.Range(0.5f, 0.8f)));
        stage["hen"].Breathe();
        stage["duck"].Bob(0.08f);

        // Every river starts somewhere. A line from bank to bank only takes them over once it goes round the spring
        // at this one's head, where there is nothing to cross; a line over the water is a tightrope.
        var way = stage.DrawShape(StrokeShape.Line, Palette.Bark, ["left-bank", "right-bank"], result: "trail");
        // Round the spring and back is more of a hairpin than a line, and a hairpin that joins the banks will do.
        var wentRound = false;
        stage.WinsWith(way).OnMechanicFailed.Wire(() =>
        {
            if (wentRound)
            {
                way.OnDetected();
            }

            if (way.Statu != MechanicStatu.Succeed)
            {
                Protest();
            }
        });
        var (spring, river) = (stage["round-the-spring"].Area, stage.Point(506, 0).X);
        List<Vector2> stroke = [];

        // The farm answers a tap for itself, the smallest things first; the spring, bubbling, has a word too.
        (SceneObject thing, string sound)[] scenery =
        [
            (stage["spring"], Sounds.Splash), (stage["post-left"], Sounds.Thud), (stage["post-right"], Sounds.Thud),
            (stage["lily-pad"], Sounds.Splash), (stage["cattails"], Sounds.Rustle),
            (stage["cattails-far"], Sounds.Rustle), (stage["hay"], Sounds.Rustle), (stage["bush"], Sounds.Rustle),
            (stage["tree"], Sounds.Rustle), (stage["barn"], Sounds.Thud),
        ];

        // The birds have no colliders, which would hide the banks from a stroke's ends: a stroke may begin on them.
        stage.Picture.Add<FingerDown>().OnFinger.Wire(finger =>
        {
            stroke.Clear();
            stroke.Add(finger.WorldPosition);
            BirdUnder(finger)?.Squash();
        });
        stage.Picture.Add<FingerMove>().OnFinger.Wire(finger => stroke.Add(finger.WorldPosition));
        stage.Picture.Add<FingerUp>().OnFinger.Wire(finger =>
        {
            wentRound = stroke.Exists(spring.Contains);
            if (stage.IsOver || stroke.Count == 0)
            {
                return;
            }

            if (finger.IsTap)
            {
                var bird = BirdUnder(finger);
                if (bird is not null)
                {
                    stage.Say(chicks.Contains(bird) ? "no-carrying" : "staying-dry");
                }
                else if (scenery.FirstOrDefault(thing => thing.thing.Area.Contains(finger.WorldPosition)) is
                         ({ } thing, var sound))
                {
                    Answer(thing, sound);
                }
                else
                {
                    Protest();
                }
            }
            else if (!wentRound)
            {
                SetThePenAside();
                if ((stroke[0].X < river) != (finger.WorldPosition.X < river))
                {
                    WalkTheTightrope();
                }
                else
                {
                    Protest();
                }
            }
        });

        stage.OnWin(() =>
        {
            stage.Change(show: ["hen-happy", "hearts"], hide: ["hen-worried"]);
            var round = stage["way-round"].Waypoints;
            foreach (var (turn, chick) in chicks.Index())
            {
                var path = new Polyline([chick.Position, .. round, stage[$"{chick.Name}-home"].Position]);
                chick.Transform.TweenPath(path, 1.8f).SetEase(Ease.InOutSine).SetDelay(turn * 0.25f);
            }
        });
        stage.PayoffTakes(2.8f);

        stage.TextHint("A line over the water is a tightrope. Where does this river begin?");
        stage.PathHint("Draw their way round the spring, from the chicks to the hen.", "way-round");

        SceneObject? BirdUnder(Finger finger) => chicks.Append(stage["hen"]).FirstOrDefault(
            bird => Vector2.Distance(bird.Center, finger.WorldPosition) < bird.Area.Height * 0.42f);

        // For the one stroke that it must not judge: it listens again once that stroke is over.
        void SetThePenAside()
        {
            way.SceneObject.SetActive(false);
            stage.After(0.1f, () =>
            {
                way.SceneObject.SetActive(!stage.IsOver);
                way.EnableMechanic();
            });
        }

        void WalkTheTightrope()
        {
            stage.Joke(show: ["tightrope", "tightrope-joke"]);
            stage["tightrope"].Wobble();
            chicks.ForEach(chick => chick.Squash());
        }

        void Answer(SceneObject thing, string sound)
        {
            thing.Squash();
            thing.Wobble();
            if (thing == stage["spring"])
            {
                stage.Say("spring-joke", sound);
            }
            else
            {
                stage.Play(sound);
            }
        }

        void Protest()
        {
            stage.Say("joke");
            chicks.ForEach(chick => chick.Squash());
        }
    }
}
