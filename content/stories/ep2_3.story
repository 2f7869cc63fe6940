# The Night of the Storm

@scene greenhouse
@music stop
@sound RainStorm
> Nine days later, the sky turns the colour of a plum and bursts.
    아흐레 뒤, 하늘이 자두색으로 변하더니 터져 버렸다.
    九日後、空がスモモ色になって、はじけた。
    Nueve días después, el cielo se pone color ciruela y revienta.
> You find Sol in the greenhouse, holding the door shut with her back.
    솔은 온실에서 등으로 문을 막고 있었다.
    ソルは温室で、背中で扉を押さえていた。
    Encuentras a Sol en el invernadero, sujetando la puerta con la espalda.
sol surprised: 1000! Go home, I'm fine! Everything's fine!
    1000! 돌아가, 난 괜찮아! 다 괜찮아!
    1000！帰って、平気だから！全部平気！
    ¡1000! ¡Vete a casa, estoy bien! ¡Todo va bien!
you: You're watering a boot.
    너 지금 장화에 물 주고 있어.
    長靴に水をやってるよ。
    Estás regando una bota.
sol shy: It looked dry.
    말라 보여서.
    乾いてたから。
    La vi seca.

@flash
@shake
@sound ThunderPoint
> Thunder. Every bud in the place dives under the bench.
    천둥이 쳤다. 봉오리들이 일제히 선반 밑으로 숨었다.
    雷だ。つぼみたちは一斉に棚の下へもぐった。
    Un trueno. Todos los capullos se esconden bajo el banco.

@music StoryTender
sol sad: The gold one won't grow. Nine nights I've watched it. Not a leaf.
    황금 씨앗이 안 자라. 아흐레 밤을 지켜봤는데 잎 하나 안 나.
    金のタネが育たないの。九晩見てたのに、葉っぱ一枚出ない。
    La de oro no crece. Nueve noches vigilándola, y ni una hoja.
sol sad: I gave it its own pot, its own shelf. I let nothing touch it.
    화분도 선반도 따로 줬어. 아무것도 못 건드리게 했고.
    専用の鉢に専用の棚。何にも触れさせなかった。
    Le di su maceta, su estante. No dejé que nada la tocara.
you: Sol, how do buds grow, again?
    솔, 봉오리는 어떻게 자란다고 했지?
    ソル、つぼみってどうやって育つんだっけ？
    Sol, ¿cómo era que crecían los capullos?
sol: By bumping into each oth...
    서로 부딪혀서 자라...
    仲間とぶつかっ…
    Tropezando unos con ot...
sol surprised: Oh. Oh, I'm a turnip.
    아. 아, 난 순무야.
    あ。ああ、私ってカブだ。
    Oh. Oh, soy un nabo.
sol sad: I thought if I did it all alone, nobody else could be let down.
    혼자 다 하면 아무도 실망하지 않을 줄 알았어.
    ひとりでやれば、誰もがっかりさせないと思ってた。
    Creí que si lo hacía todo sola no decepcionaría a nadie.

@sound StoryKnock
leo happy: Knock knock. I was passing with a ladder and six pints of soup.
    똑똑. 사다리랑 수프 한 솥 들고 지나가던 길이야.
    こんばんは。はしごとスープ鍋を持って通りかかってね。
    Toc, toc. Pasaba por aquí con una escalera y una olla de sopa.
hi happy: I brought parcel tape! It fixes roofs! Probably!
    포장 테이프 가져왔어요! 지붕도 고쳐요! 아마도!
    荷造りテープ持ってきた！屋根も直るよ！たぶん！
    ¡Traigo cinta de embalar! ¡Arregla tejados! ¡Creo!
eater: I followed the soup.
    난 수프를 따라왔어.
    スープについてきた。
    Yo seguí a la sopa.
sol shy: Everyone... Could you help me? Please?
    다들... 나 좀 도와줄래? 부탁이야.
    みんな…手伝ってくれる？お願い。
    Chicos... ¿Me ayudáis? Por favor.
leo: Three years we've been waiting for you to ask.
    그 말을 삼 년 기다렸어.
    その言葉を三年待ってたよ。
    Tres años esperando a que lo pidieras.
> The roof gets taped. But the buds are still shivering in the dark.
    지붕은 막았다. 하지만 봉오리들은 아직 어둠 속에서 떨고 있다.
    屋根はふさいだ。でも、つぼみたちはまだ震えている。
    El tejado queda sellado. Pero los capullos siguen tiritando.
sol: How do we coax them out, 1000?
    어떻게 달래서 나오게 하지, 1000?
    どうしたら出てきてくれるかな、1000？
    ¿Cómo los animamos a salir, 1000?

@choice
* Let's sing to them.
    노래를 불러 주자.
    歌を歌ってあげよう。
    Vamos a cantarles.
> Nobody knows the same song. You sing all five at once.
    다 같이 아는 노래가 없어서 다섯 곡을 한꺼번에 불렀다.
    全員が知る歌はなかったので、五曲同時に歌った。
    Nadie se sabe la misma canción. Cantáis las cinco a la vez.
leo happy: Hear that? We've scared off the thunder.
    들려? 천둥이 겁먹고 도망갔어.
    聞いたか？雷が逃げてったぞ。
    ¿Oís? Hemos espantado al trueno.

* Let's build a blanket fort.
    이불 요새를 만들자.
    毛布でとりでを作ろう。
    Hagamos un fuerte de mantas.
> Two rakes, one blanket, and Leo as the tent pole.
    갈퀴 둘, 이불 하나, 그리고 기둥은 레오.
    熊手が二本、毛布が一枚、柱はレオ。
    Dos rastrillos, una manta y Leo haciendo de poste.
eater happy: I'm going to live here now.
    나 이제 여기서 살래.
    もうここに住む。
    Ahora vivo aquí.

@merge
@show storm
> One by one the buds roll out and pile into the lamplight.
    봉오리들이 하나둘 굴러 나와 등불 아래 모였다.
    つぼみがひとつ、またひとつ、灯りの中へ転がってくる。
    Uno a uno, los capullos salen y se amontonan a la luz del farol.

@recall ep1_1 1
> {0} marches up to the golden Seed and gives it a shove.
    {0}, 황금 씨앗에게 다가가 툭 밀었다.
    {0}が金のタネに近づいて、こつんと押した。
    {0} se acerca a la Semilla de oro y le da un empujón.

@sound MergeBall
hi: A leaf! Sol, look, it's got a leaf!
    잎이에요! 언니, 봐요, 잎이 났어요!
    葉っぱ！ソル、見て、葉っぱが出た！
    ¡Una hoja! ¡Sol, mira, tiene una hoja!
leo: Shh. Tell her in the morning.
    쉿. 아침에 말해 주자.
    しーっ。朝になったら教えよう。
    Chist. Díselo por la mañana.
> Sol is fast asleep at last. Outside, the rain tiptoes away.
    솔은 드디어 깊이 잠들었다. 밖에서는 비가 살금살금 물러간다.
    ソルはやっと眠った。外では雨が忍び足で去っていく。
    Sol duerme por fin. Fuera, la lluvia se aleja de puntillas.
