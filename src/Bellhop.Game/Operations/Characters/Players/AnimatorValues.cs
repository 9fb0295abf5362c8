using Bellhop.Engine.Animation;

namespace Bellhop.Game.Operations.Characters.Players;

/// <summary>An animator's parameter values at one moment, to be carried over to another controller or animator.</summary>
internal sealed class AnimatorValues
{
    private readonly List<(AnimatorParameter Parameter, double Value)> values = [];

    public AnimatorValues(Animator animator)
    {
        foreach (var parameter in animator.Parameters)
        {
            values.Add((parameter, parameter.Kind switch
            {
                AnimatorParameterKind.Bool => animator.GetBool(parameter.Hash) ? 1 : 0,
                AnimatorParameterKind.Int => animator.GetInt(parameter.Hash),
                AnimatorParameterKind.Float => (double)animator.GetFloat(parameter.Hash),
                _ => 0,
            }));
        }
    }

    /// <summary>Triggers, and parameters that only one side has, are left as they are.</summary>
    public void ApplyTo(Animator animator)
    {
        foreach (var (parameter, value) in values)
        {
            switch (parameter.Kind)
            {
                case AnimatorParameterKind.Bool:
                    animator.SetBool(parameter.Hash, value != 0);
                    break;
                case AnimatorParameterKind.Int:
                    animator.SetInt(parameter.Hash, (int)value);
                    break;
                case AnimatorParameterKind.Float:
                    animator.SetFloat(parameter.Hash, (float)value);
                    break;
            }
        }
    }
}
