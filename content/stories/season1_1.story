# The First Petal

@scene orchard
@music StoryCalm
hi happy: It's Blossom Season! Catch the first petal and you get a wish!
    벚꽃 철이에요! 첫 꽃잎을 잡으면 소원이 이뤄져요!
    お花見の季節！最初の花びらを取ると願いがかなうの！
    ¡Temporada de flores! ¡Quien atrapa el primer pétalo pide un deseo!
leo: I won six years running. It just lands on me first.
    육 년 연속 내가 이겼어. 그냥 나한테 먼저 닿거든.
    六年連続でおれの勝ち。先に頭に落ちるんだ。
    Gané seis años seguidos. Es que me cae a mí primero.
hi cross: This year Leo has to sit down.
    올해는 레오 오빠는 앉아 있어야 해요.
    今年はレオ、座っててね。
    Este año Leo tiene que sentarse.
sol: The buds get frisky too. Every game we play brings more blossom.
    봉오리들도 들떠 있어. 같이 놀수록 꽃이 더 피지.
    つぼみもそわそわしてる。遊ぶほど花が増えるよ。
    Los capullos se alborotan. Cada partida trae más flores.
sol: What would you wish for, 1000?
    넌 무슨 소원을 빌 거야, 1000?
    1000は何をお願いする？
    ¿Tú qué pedirías, 1000?

@choice
* A longer spring.
    봄이 더 길었으면.
    春がもっと続きますように。
    Una primavera más larga.
sol happy: Oh, good one. I'll take the weeds that come with it.
    좋은 소원이야. 덤으로 오는 잡초는 내가 맡을게.
    いいね。ついてくる雑草は私が引き受ける。
    Buen deseo. Yo me encargo de las malas hierbas.

* Brakes for Hi.
    하이에게 브레이크를.
    ハイにブレーキを。
    Frenos para Hi.
hi surprised: Don't waste it! The hedge would miss me!
    아깝게 왜요! 울타리가 서운해할 거예요!
    もったいない！生け垣がさびしがるよ！
    ¡No lo malgastes! ¡El seto me echaría de menos!

@merge
> High above, one petal wobbles... and holds on.
    저 높이 꽃잎 하나가 흔들리다가... 버텼다.
    高い枝で花びらがひとつゆれて…持ちこたえた。
    Allá arriba un pétalo tiembla... y aguanta.
vadivoru proud: It may be some days. I suggest we keep busy.
    며칠 걸리겠군. 그동안 부지런히 지내세.
    数日かかるな。その間、励むとしよう。
    Puede tardar días. Sugiero que nos entretengamos.
