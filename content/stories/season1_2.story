# A Wish on the Nose

@scene orchard
@music StoryCalm
hi surprised: It's falling! The first petal! Mine, mine, mine!
    떨어져요! 첫 꽃잎! 제 거예요, 제 거!
    落ちてくる！最初の花びら！わたしの！
    ¡Ya cae! ¡El primer pétalo! ¡Mío, mío, mío!

@shake
@sound StoryThud
> Hi trips over Leo, who is sitting down as instructed.
    하이는 시킨 대로 앉아 있던 레오에게 걸려 넘어졌다.
    ハイは、言われたとおり座っていたレオにつまずいた。
    Hi tropieza con Leo, que está sentado como le mandaron.

@show blossom
> The petal drifts past every outstretched hand and lands on Mochi.
    꽃잎은 모두의 손을 지나 모찌 위에 내려앉았다.
    花びらはみんなの手をすり抜け、モチの上に舞いおりた。
    El pétalo esquiva todas las manos y se posa sobre Mochi.
mochi: ...Tchoo!
    ...엣취!
    …くしゅん！
    ...¡Achís!
> At that, every tree in the orchard lets go at once.
    그 소리에 과수원의 모든 나무가 일제히 꽃잎을 놓았다.
    そのとたん、果樹園じゅうの木が一斉に花を散らした。
    Y entonces todos los árboles sueltan sus flores a la vez.

@hide
william: A dead heat, I believe. One wish each.
    공동 우승이로군. 소원은 하나씩일세.
    全員同着だね。願いはひとりひとつだ。
    Un empate, creo yo. Un deseo por cabeza.

@recall season1_1 1
sol happy: I remember yours: “{0}”
    네 소원 기억해. “{0}”
    あなたのは「{0}」だったね。
    Recuerdo el tuyo: «{0}»
eater: I wished for a bun.
    난 빵을 빌었어.
    パンをお願いした。
    Yo pedí un bollo.
leo happy: Funny, I've got one right here.
    신기하네, 마침 하나 있는데.
    奇遇だな、ちょうどここにある。
    Qué cosas, aquí tengo uno.
eater surprised: It works.
    진짜 되네.
    かなった。
    Funciona.
