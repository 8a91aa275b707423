namespace TavoGames;

/// <summary>Questions about an animator's set-up.</summary>
public static class AnimatorExtensions
{
    public static bool HasParameter(this Animator animator, string paramName) =>
        animator.Parameters.ContainsKey(paramName);
}
