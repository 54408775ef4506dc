namespace StudioTavlo.UI;

/// <summary>The movements that screens share. Each replaces whatever its object was doing.</summary>
public static class Motions
{
    extension(SceneObject widget)
    {
        /// <summary>Grows from nothing with a bounce.</summary>
        public Tween PopIn(float seconds = 0.35f)
        {
            widget.KillTweens();
            widget.LocalScale = Vector3.Zero;
            return widget.ScaleTo(1, seconds).Eased(Ease.OutBack, 3).Unscaled();
        }

        /// <summary>Swells and shrinks without end.</summary>
        public Tween Pulse(float scale, float seconds)
        {
            widget.Settle();
            return widget.ScaleTo(scale, seconds).Linear().Forever(LoopType.Yoyo).Unscaled();
        }

        /// <summary>Stops it at its natural size.</summary>
        public void Settle()
        {
            widget.KillTweens();
            widget.LocalScale = Vector3.One;
        }

        /// <summary>Shows it rocking from side to side, as a badge does, or hides it.</summary>
        public void ShowWobbling(bool visible)
        {
            widget.KillTweens();
            widget.Active = visible;
            if (!visible)
                return;

            widget
                .RotateLocalTo(new(0, 0, 25), 0.25f)
                .Linear()
                .Unscaled()
                .Then(() =>
                    widget
                        .RotateLocalTo(new(0, 0, -25), 0.3125f)
                        .Eased(Ease.InOutQuad)
                        .Forever(LoopType.Yoyo)
                        .Unscaled()
                );
        }
    }

    extension(Label label)
    {
        /// <summary>Writes the numbers from one amount to another.</summary>
        public Tween Count(int from, int to, float seconds)
        {
            Tweens.Kill(label);
            return Tweens.Count(from, to, seconds, amount => label.Text = amount.ToString()).For(label);
        }
    }
}
