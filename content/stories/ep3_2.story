# A Warm Place

@scene autumn
@music StoryMystery
> The first frost comes early. In the morning, the little box is empty.
    첫서리가 일찍 내렸다. 아침에 보니 작은 상자가 비어 있었다.
    初霜は早かった。朝、小さな箱はからっぽだった。
    La primera helada llega pronto. Por la mañana, la cajita está vacía.

@shake
@sound StorySurprise
sol surprised: It's gone! The second seed is gone!
    없어! 두 번째 씨앗이 없어졌어!
    ない！ふたつめのタネがない！
    ¡No está! ¡La segunda semilla no está!

@recall ep1_2 1
vadivoru proud: Last time you said, “{0}” Amateur.
    지난번 자네는 “{0}” 했지. 아마추어 같으니.
    前回きみは「{0}」と言ったな。素人め。
    La otra vez dijiste: «{0}» Qué poco oficio.
vadivoru: Observe: small footprints. Crumbs. A thread of lavender wool.
    보게. 작은 발자국, 부스러기, 연보라색 털실 한 가닥.
    見たまえ。小さな足跡、パンくず、薄紫の毛糸。
    Observad: huellas pequeñas. Migas. Un hilo de lana lavanda.
leo sad: It did look a lot like a honey drop.
    꿀사탕이랑 많이 닮긴 했지.
    たしかに、はちみつ飴に似てたもんな。
    La verdad es que parecía un caramelo de miel.
hi sad: And Eater wasn't at breakfast. Not at any of them.
    이터가 아침 먹으러 안 왔어요. 세 번 다요.
    イーター、朝ごはんに来なかった。三回とも。
    Y Eater no vino a desayunar. Ninguna de las tres veces.
sol sad: 1000, you don't think...
    1000, 설마...
    1000、まさか…
    1000, no creerás que...

@choice
* Eater wouldn't. I'm sure.
    이터는 안 그래. 확실해.
    イーターはそんなことしない。
    Eater no lo haría. Lo sé.
sol shy: You're right. I'm ashamed I even thought it.
    맞아. 그런 생각을 한 게 부끄러워.
    そうだね。疑った自分が恥ずかしい。
    Tienes razón. Me avergüenza haberlo pensado.

* Find Eater first. It's cold.
    이터부터 찾자. 날이 추워.
    まずイーターを探そう。寒いから。
    Primero, a buscar a Eater. Hace frío.
leo surprised: Out all night, in this? Forget the seed. I'll get a blanket.
    이 날씨에 밤새 밖에? 씨앗은 됐어. 담요 가져올게.
    この寒さで一晩じゅう？タネは後だ。毛布を取ってくる。
    ¿Toda la noche fuera? Olvidad la semilla. Voy por una manta.

@merge
@scene forest
@music StoryTender
@sound StoryFootsteps
> The footprints lead into the wood, where the warm spring bubbles.
    발자국은 따뜻한 샘이 솟는 숲으로 이어졌다.
    足跡は、温かい泉のわく森へ続いていた。
    Las huellas llevan al bosque, donde brota el manantial caliente.
@sound StoryTummy
> A terrible growl shakes the ferns.
    무시무시한 으르렁 소리에 고사리가 떨렸다.
    恐ろしいうなり声が、シダをゆらした。
    Un gruñido terrible sacude los helechos.
vadivoru surprised: A bear! Protect the scholar!
    곰이다! 학자를 보호하라!
    クマだ！学者を守れ！
    ¡Un oso! ¡Proteged al erudito!
leo: No, I know that sound. That's a tummy.
    아니, 아는 소리야. 배꼽시계라고.
    いや、この音は知ってる。腹の虫だ。
    No, conozco ese ruido. Es una barriga.
eater sad: Hello. Is it breakfast yet?
    안녕. 아직 아침밥 시간이야?
    おはよ。まだ朝ごはん、ある？
    Hola. ¿Queda desayuno?
sol sad: Eater, have you seen the golden seed?
    이터, 황금 씨앗 못 봤니?
    イーター、金のタネを見なかった？
    Eater, ¿has visto la semilla de oro?
eater: It looked cold. So I put it somewhere warm.
    추워 보였어. 그래서 따뜻한 데 넣어 줬어.
    寒そうだったから、あったかい所に入れたの。
    Tenía frío. Así que la guardé en un sitio calentito.
hi surprised: Oh no.
    안 돼.
    ああっ。
    Ay, no.
> Eater reaches up, past the tummy, and into the hood.
    이터의 손이 배를 지나, 후드 속으로 들어갔다.
    イーターの手はおなかを通りすぎ、フードの中へ。
    La mano de Eater pasa de largo la barriga y entra en la capucha.

@sound StorySparkle
@show warm_place
> There sits the golden bud, snug as an egg, with two new leaves.
    황금 봉오리가 달걀처럼 포근히 앉아 있었다. 새잎을 두 장 달고.
    金のつぼみが卵みたいにぬくぬくと、新しい葉を二枚つけていた。
    Ahí está el capullo de oro, tan a gusto, con dos hojas nuevas.
eater: There was ice on the box. Everybody was asleep.
    상자에 얼음이 얼었어. 다들 자고 있었고.
    箱に氷がついてた。みんな寝てたから。
    Había hielo en la caja. Todos dormían.
eater: So I stayed awake. It's horrible. Do you do it every day?
    그래서 깨어 있었어. 끔찍하더라. 다들 매일 이래?
    だから起きてた。つらいね。みんな毎日やってるの？
    Así que no dormí. Es horrible. ¿Lo hacéis todos los días?

@hide
sol sad: That frost would have killed it. You saved it.
    그 서리면 얼어 죽었을 거야. 네가 살렸어.
    あの霜じゃ枯れてた。助けてくれたんだね。
    La helada la habría matado. La has salvado.
eater shy: It smells of honey. All night it smelled of honey.
    꿀 냄새가 나. 밤새도록 꿀 냄새가 났어.
    はちみつの匂いがするの。一晩じゅう、ずっと。
    Huele a miel. Toda la noche olió a miel.
eater proud: I only licked it once.
    딱 한 번만 핥았어.
    一回しかなめてない。
    Solo la lamí una vez.
william: I have known generals with less fortitude.
    장군들도 그만한 인내심은 없었네.
    将軍でも、そこまでの忍耐はあるまい。
    He conocido generales con menos entereza.
william: But next time, wake one of us. That is what we are for.
    하지만 다음엔 우리를 깨우게. 그러라고 있는 거니까.
    だが次は誰かを起こしなさい。そのための私たちだ。
    Pero la próxima vez, despiértenos. Para eso estamos.
leo happy: Here, hero. Biggest bun I've ever baked. All yours.
    자, 영웅님. 내가 구운 제일 큰 빵이야. 다 네 거야.
    ほら、英雄さん。過去最大のパンだ。全部どうぞ。
    Toma. El bollo más grande que he hecho. Todo tuyo.
> Eater looks at it for a long time, then breaks it into seven.
    이터는 한참 바라보더니 빵을 일곱 조각으로 나눴다.
    イーターは長いこと見つめて、七つにちぎった。
    Eater lo mira un buen rato y lo parte en siete.
eater happy: It tastes bigger this way. 1000 showed me.
    이러면 맛이 더 커져. 1000한테 배웠어.
    こうすると味が大きくなる。1000に教わった。
    Así sabe más grande. Me lo enseñó 1000.
> Leo carries the hero home, snoring.
    레오는 코 고는 영웅을 업고 돌아갔다.
    いびきをかく英雄を、レオがおぶって帰った。
    Leo se lleva a casa a Eater, que ya ronca.
