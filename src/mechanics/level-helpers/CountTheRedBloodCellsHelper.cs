namespace TavoGames.Quillmere;

/// <summary>Sets a swarm of cells going, or holds it still to be counted.</summary>
public sealed class CountTheRedBloodCellsHelper : Component
{
    public List<WanderMotion> brownianMotions = [];

    public void SetBrownianMotionState(bool isOn) => brownianMotions.ForEach(motion => motion.Enabled = isOn);
}
